using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>A control that squeezes while held, springs back, and turns grey while it is not interactable.</summary>
public sealed class Button : Control, IPointerDown, IPointerUp, IPaintModifier
{
    private const float HeldSqueeze = 0.08f;
    private const float Stiffness = 700;
    private const float Damping = 16;
    private const float AtRest = 0.002f;
    private const float Overhang = 120;

    // A quick click is over before the spring has moved, so a press starts it off.
    private const float PressSpeed = 2;

    private bool isHeld;
    private float squeeze;
    private float speed;

    public event Action? OnClick;

    /// <summary>The bounce is only painted: it leaves the transform to clips, and the area that takes the pointer as it is.</summary>
    public bool Bounces { get; set; } = true;

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        isHeld = Bounces && IsUsable;
        speed = isHeld ? PressSpeed : speed;
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => isHeld = false;

    void IPaintModifier.Modify(Painter painter)
    {
        var rect = (Transform as RectTransform)?.Rect ?? default;
        if (!Interactable)
        {
            // The clip only keeps the grey layer small; badges may stick out of the button.
            painter.Clip(rect.Grown(Overhang));
            painter.SaveFiltered(Tints.Gray(1));
        }

        if (squeeze != 0)
        {
            painter.Distort(Matrix3x2.CreateScale(1 - squeeze, Transform.TransformPoint(rect.Center)));
        }
    }

    protected override void OnDisable() => (isHeld, squeeze, speed) = (false, 0, 0);

    protected override void OnUpdate()
    {
        speed += ((Stiffness * ((isHeld ? HeldSqueeze : 0) - squeeze)) - (Damping * speed)) * Time.UnscaledDelta;
        squeeze += speed * Time.UnscaledDelta;
        if (MathF.Abs(squeeze) + MathF.Abs(speed * Time.UnscaledDelta) < AtRest)
        {
            squeeze = speed = 0;
        }
    }

    private protected override void Operate() => OnClick?.Invoke();
}
