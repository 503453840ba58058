/*
 * OnCollisionEnter picks a reaction from the drop's own state and the other object's tag; gas has
 * none. Reactions that use the drop up go through Delet first, and Leave may then put stones or a
 * bubble in its place. Charge reaches water by contact with a charged drop, by an electric trigger
 * or by a direct call to SetElectric.
 */
namespace Linchpin.Game.Level;

/// <summary>One drop of a liquid. It reacts to what it touches; the other party applies its own rule.</summary>
public sealed class FluidUnit : Component, ICollisionEnter, ITriggerEnter
{
    private const int StonesPerDrop = 2;
    private const int BubblesInTen = 3;

    public required Body m_Rigidbody;
    public Collider? m_Collider;
    public State m_CurrentState;

    private bool b_IsElectric;

    public enum State
    {
        None,
        Water,
        Lava,
        Gas,
        Poison,
    }

    public State FluidType => m_CurrentState;

    public Body Rigidbody => m_Rigidbody;

    public bool IsElectric => b_IsElectric;

    public void OnCollisionEnter(Contact contact)
    {
        var other = contact.OtherObject;
        switch (m_CurrentState, other.Tag)
        {
            case (State.Water, LevelTags.Hot or LevelTags.Stone):
                Delet();
                this.ShowEffect(Effects.Steam);
                Common.PlaySoundEffect("Common:chiiiii");
                break;
            case (State.Water or State.Poison, LevelTags.Bubble or LevelTags.Soap):
                ChangeToBubble();
                break;
            // The uncharged drop takes the charge from its neighbour, and only as contact begins:
            // if the neighbour is charged later, while they already touch, this case does not run
            // again.
            case (State.Water, _) when other.Layer == LevelLayers.Water && other.Get<FluidUnit>() is { IsElectric: true }:
                SetElectric();
                break;
            case (State.Lava, LevelTags.Cold or LevelTags.Stone):
                ChangeToStone();
                ReactivityTrigger.TriggerReact(ReactivityTrigger.EReact.Happy);
                break;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (m_CurrentState == State.Water && other.Object.Tag == LevelTags.Electric)
        {
            SetElectric();
        }
    }

    public void Delet()
    {
        // None matches no case above, so a further contact cannot turn the same drop into
        // something twice.
        m_CurrentState = State.None;
        Object.Destroy();
    }

    public void ChangeToStone()
    {
        Delet();
        for (var i = 0; i < StonesPerDrop; i++)
        {
            Leave("Objectitem/Stone");
        }
    }

    /// <summary>Removes the drop, and tells whether a bubble took its place.</summary>
    public bool ChangeToBubble()
    {
        // The drop goes before the draw, so it is lost even when no bubble appears.
        Delet();
        // A draw of 2 leaves a bubble, a draw of 3 leaves nothing.
        if (Chance.Range(0, 10) >= BubblesInTen)
        {
            return false;
        }

        Common.PlaySoundEffect("Common:bubble");
        Leave("Objectitem/Bubble");
        return true;
    }

    /// <summary>Charges the drop for good.</summary>
    public void SetElectric()
    {
        if (!b_IsElectric)
        {
            b_IsElectric = true;
            Transform.Find("Electric")?.Object.Active = true;
        }
    }

    /// <summary>
    /// The callers run Delet first, so the drop's position and parent are read after its Destroy
    /// call.
    /// </summary>
    private void Leave(string template) => Assets.Require<Template>(template).Instantiate(Transform.Position, Transform.Parent);
}
