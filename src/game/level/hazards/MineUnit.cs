namespace Linchpin.Game.Level;

/// <summary>A mine: it goes off under the first character that touches it.</summary>
public sealed class MineUnit : Component, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Body.IsOn(LevelLayers.Character))
        {
            Harm.Burn(contact.Body);
            contact.ShowEffect(Effects.MineBlast);
            Object.Destroy();
            Common.PlaySoundEffect("Common:boom");
        }
    }
}
