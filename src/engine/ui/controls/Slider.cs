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
            Fill?.Fill = field;
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    protected override void OnCreate() => Fill?.Fill = Value;
}
