namespace Linchpin.Game.Level;

/// <summary>A treasure or target item. It burns in lava, and its loss counts against the player.</summary>
public sealed class LevelTargetUnit : Component, ICollisionEnter
{
    /// <summary>What its loss adds to the count of destroyed treasure.</summary>
    public int AddValue = 1;

    /// <summary>Whether its destruction counts. The hero clears this when he collects it.</summary>
    public bool IsAddDeletValue = true;

    public bool ShowEffect = true;

    private bool b_IsDelet;

    public void OnCollisionEnter(Contact contact)
    {
        if (b_IsDelet || !contact.Body.IsOn(LevelLayers.Lava))
        {
            return;
        }

        b_IsDelet = true;
        if (ShowEffect)
        {
            Contacts.ShowEffect(this, Effects.Burn);
        }

        Object.Destroy();
    }

    protected override void OnDestroy()
    {
        if (IsAddDeletValue && !Object.IsLeavingWithScene)
        {
            Referee.Present?.DestroyLevelTarget(AddValue);
        }
    }
}
