namespace Linchpin.Game.Level;

/// <summary>The pull of open space, through a door or a hole.</summary>
internal static class Suction
{
    /// <summary>Sends the bodies towards the opening at a set speed. The hero is out of his own control meanwhile.</summary>
    public static void Pull(Body[] targets, Transform opening, float speed)
    {
        foreach (var body in targets)
        {
            if (body.Exists())
            {
                var direct = opening.Position - body.Transform.Position;
                body.Velocity = direct.Normalized().XY() * speed;
                body.Get<PlayerController>()?.SetFallOutControll(true);
            }
        }
    }

    /// <summary>Lets the bodies fall, and gives the hero, if he is among them, his control back.</summary>
    public static void Release(Body[] targets)
    {
        // A body held still against a wall may have been put to sleep between two pulls, and would hang where it was.
        foreach (var body in targets.Where(body => body.Exists()))
        {
            body.Wake();
        }

        Array.Find(targets, body => body.Exists() && body.IsTagged(LevelTags.Player))?.Get<PlayerController>()?.SetFallOutControll(false);
    }
}
