namespace Linchpin.Game.Level;

/// <summary>Makes its object's audio source obey the sound switch as it stands when the object is made.</summary>
public sealed class PlaySoundSource : Component
{
    protected override void OnCreate() => Require<AudioSource>().Mute = Preferences.GetInt("isSound2DMuteSoundEffect") == 1;
}
