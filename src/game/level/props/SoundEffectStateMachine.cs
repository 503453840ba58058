namespace Linchpin.Game.Level;

/// <summary>Plays a sound when its state is entered.</summary>
public sealed class SoundEffectStateMachine : StateScript
{
    /// <summary>The sound's name, without "Common:".</summary>
    [SoundKey]
    public string m_SoundKey = "";

    public override void OnEnter(Animator animator)
    {
        if (m_SoundKey != "")
        {
            Common.PlaySoundEffect("Common:" + m_SoundKey);
        }
    }
}
