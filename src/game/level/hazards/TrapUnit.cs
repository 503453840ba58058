namespace Linchpin.Game.Level;

/// <summary>A trap that snaps shut on a character and hangs on for a moment. Any harm comes from its tag.</summary>
public sealed class TrapUnit : Component, ICollisionEnter
{
    private const float HoldSeconds = 0.5f;

    private bool b_IsDelet;

    public void OnCollisionEnter(Contact contact)
    {
        if (b_IsDelet || !IsCharacter(contact.Body))
        {
            return;
        }

        b_IsDelet = true;
        GetInChildren<ClipPlayer>()?.Play();
        Get<Collider>()?.Enabled = false;
        if (Get<Body>() is { } body)
        {
            body.Kind = BodyKind.Kinematic;
            body.Sleep();
        }

        Transform.SetParent(contact.OtherObject.Transform);
        Object.Destroy(HoldSeconds);
    }

    // A victim that heard of the contact first has left the characters' layer already.
    private static bool IsCharacter(Body? body) => body.IsOn(LevelLayers.Character) || body?.Get<Character>() is not null;
}
