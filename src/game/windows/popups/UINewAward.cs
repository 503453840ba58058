namespace Linchpin.Game.Windows;

/// <summary>Shows a newly won skin or item for a moment.</summary>
public sealed class UINewAward : UIWindowBase
{
    private const float ShowSeconds = 2;

    public required Image Im_IconNormal;

    /// <summary>The skin's picture; its parent is the frame that only skins get.</summary>
    public required Image Im_IconSkin;

    public void Open(Sprite? icon, bool isSkin)
    {
        Im_IconNormal.Object.Active = !isSkin;
        Im_IconSkin.Holder().Active = isSkin;
        if (isSkin)
        {
            Im_IconSkin.Sprite = icon;
            Im_IconSkin.SetNativeSize();
        }
        else
        {
            Im_IconNormal.Sprite = icon;
        }

        Delay(ShowSeconds, Close);
    }
}
