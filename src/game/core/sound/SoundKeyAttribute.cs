namespace Linchpin.Game.Core;

/// <summary>Marks a field that holds a key of the sound table without its "Common:", or nothing.</summary>
public sealed class SoundKeyAttribute : ContentCheckAttribute
{
    public override string? Fault(string value) =>
        value.Length == 0 || SoundTemplate.Tem("Common:" + value) is not null ? null : $"there is no sound \"{value}\"";
}
