namespace Linchpin.Game.Level;

/// <summary>A fire that enough water puts out.</summary>
public sealed class FireUnit : Component, ILevelTarget, ITriggerEnter
{
    private const int DropsToPutOut = 15;

    /// <summary>The stage cannot be won while it burns.</summary>
    public bool IsKey;

    private int waterCount;

    public bool IsUnlock => !IsKey || !Object.Active;

    public bool IsLevelKey => IsKey;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Body.IsOn(LevelLayers.Water) || ++waterCount != DropsToPutOut)
        {
            return;
        }

        Object.Active = false;
        if (IsKey)
        {
            Referee.Present?.CheckLevelTarget();
        }
    }
}
