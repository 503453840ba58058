namespace Linchpin.Game.Level;

/// <summary>Gives a character a sound of its own in place of one that the states of its shared machine play.</summary>
public sealed class SoundSwap : Component
{
    [SoundKey]
    public required string Usual;

    [SoundKey]
    public required string Own;
}
