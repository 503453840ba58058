namespace Linchpin.Game.Windows;

/// <summary>The chest picked up in a level: it pops up and flies into the chest bar.</summary>
public sealed class GameOverChestAni : Component
{
    private const float PopDelay = 0.5f;
    private const float PopSeconds = 1;
    private const float FlightSeconds = 1;

    /// <summary>Where the chest lands; its clip plays then.</summary>
    public required Transform target;

    protected override void OnStart() => StartRoutine(Fly());

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(PopDelay);
        Get<ClipPlayer>()?.Play();
        yield return Wait.Seconds(PopSeconds);
        var start = Transform.Position;
        for (var elapsed = 0f; elapsed < FlightSeconds;)
        {
            elapsed += Time.Delta;
            Transform.Position = Vector3.Lerp(start, target.Position, Maths.Clamp01(elapsed / FlightSeconds));
            yield return Wait.Frame;
        }

        target.Object.Get<ClipPlayer>()?.Play();
        Object.Active = false;
    }
}
