namespace Linchpin.Engine;

/// <summary>The functions behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a movement has come at the fraction <paramref name="t"/> of its time.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - (2 * t)),
        Ease.BackIn => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.Back => 1 - Ease.BackIn.Apply(1 - t),
        Ease.Bounce => 1 - (MathF.Abs(MathF.Cos(2.5f * MathF.PI * t * t)) * (1 - t)),
        Ease.Elastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.Step => 0,
        _ => t,
    };
}
