namespace Linchpin.Game.Windows;

/// <summary>The coin multiplier: the band under a swinging needle says how many times the reward a video pays.</summary>
public sealed class GameOverDoubleCoin : Component
{
    /// <summary>Swings the needle, which is the object it sits on.</summary>
    public required ClipPlayer animation;

    /// <summary>Shows what the video would pay now.</summary>
    public required Label Label_Target;

    private int muliple = 1;
    private int baseMoney;

    public int FinalMoney => muliple * baseMoney;

    /// <summary>The multiplier of a needle that leans so many degrees from upright. The dial is drawn to these bands.</summary>
    public static int MultiplierAt(float degrees) => MathF.Abs(degrees) switch
    {
        <= 5.3f => 5,
        <= 14.3f => 4,
        <= 22.4f => 3,
        _ => 2,
    };

    public void Stop() => animation.Stop();

    public void Play() => animation.Play();

    protected override void OnStart() => baseMoney = Playing.Level.Money;

    // After the animation, so that the amount always matches the needle in the picture.
    protected override void OnLateUpdate()
    {
        if (animation.IsPlaying)
        {
            var up = animation.Transform.Up;
            muliple = MultiplierAt(float.RadiansToDegrees(MathF.Atan2(up.X, up.Y)));
            Label_Target.ShowNumber(FinalMoney);
        }
    }
}
