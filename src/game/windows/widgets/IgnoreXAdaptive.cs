namespace Linchpin.Game.Windows;

/// <summary>Lets one element reach back over the band that the window area leaves free for a notch.</summary>
public sealed class IgnoreXAdaptive : Component
{
    protected override void OnStart()
    {
        if (NBNative.Instance.IsAndroidNotchSupport() && UIManager.Instance.Exists() && Transform is RectTransform rect)
        {
            rect.OffsetMax = new Vector2(0, -UIManager.IPHONEX_OFFSET);
        }
    }
}
