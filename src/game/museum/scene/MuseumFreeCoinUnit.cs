namespace Linchpin.Game.Museum;

/// <summary>The museum's free-coin spot, which stays hidden.</summary>
public sealed class MuseumFreeCoinUnit : Component
{
    protected override void OnStart() => Object.Active = false;
}
