namespace Linchpin.Game.Windows;

/// <summary>A coin on its way to the top bar.</summary>
public sealed class CoinAnimation : FlyingItem
{
    /// <summary>How far from the given start a coin may set out.</summary>
    public float CircleRange = 100;

    public void Play(Vector3 startLocal, Vector3 endLocal, Action? onEnd)
    {
        var (sin, cos) = MathF.SinCos(Chance.Cosmetic.NextSingle() * MathF.Tau);
        var offset = new Vector2(cos, sin) * MathF.Sqrt(Chance.Cosmetic.NextSingle()) * CircleRange;
        Fly(startLocal.XY() + offset, endLocal.XY(), onEnd);
    }

    protected override void Arrive()
    {
        base.Arrive();
        Common.PlaySoundEffect("Common:goldfly");
    }
}
