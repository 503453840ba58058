namespace Linchpin.Game.Level;

/// <summary>Plays a sound when its state is entered, or what a <see cref="SoundSwap"/> puts in its place.</summary>
public sealed class SoundEffectStateMachine : StateScript
{
    /// <summary>The sound's name, without "Common:".</summary>
    [SoundKey]
    public string m_SoundKey = "";

    public override void OnEnter(Animator animator)
    {
        if (m_SoundKey != "")
        {
            var swap = animator.Object.GetAll<SoundSwap>().FirstOrDefault(each => each.Usual == m_SoundKey);
            Common.PlaySoundEffect("Common:" + (swap?.Own ?? m_SoundKey));
        }
    }
}
