namespace Linchpin.Game.Level;

/// <summary>Plays a sound when its body touches something at speed.</summary>
public sealed class PlaySoundCollision : Component, ICollisionEnter
{
    /// <summary>The sound's name, without "Common:".</summary>
    [SoundKey]
    public required string SoundKey;

    public float SpeedThredhold = 1;

    private Body? m_Rig;

    public void OnCollisionEnter(Contact contact)
    {
        if (m_Rig?.Velocity.Length() >= SpeedThredhold)
        {
            Common.PlaySoundEffect("Common:" + SoundKey);
        }
    }

    protected override void OnCreate() => m_Rig = Get<Body>();
}
