/*
 * Puts "Common:" before the key, so Sound must be given without that prefix.
 */
namespace Linchpin.Game.Level;

/// <summary>Plays a sound effect.</summary>
public sealed class TimelineSound : TimelineClip
{
    [SoundKey]
    public required string Sound;

    public override void OnBegin(Director director) => Common.PlaySoundEffect("Common:" + Sound);
}
