namespace Linchpin.Engine.UI;

/// <summary>Shows a value from 0 to 1 as a bar. The player cannot move it.</summary>
public sealed class Slider : Component
{
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show();
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Rides along its parent's width on the end of the bar.</summary>
    public RectTransform? Handle { get; set; }

    protected override void OnCreate() => Show();

    private void Show()
    {
        Fill?.Fill = Value;
        Handle?.Anchor = new Anchors(Handle.AnchorMin with { X = Value }, Handle.AnchorMax with { X = Value });
    }
}
