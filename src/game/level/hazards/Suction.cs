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

    /// <summary>Gives the hero, if he is among the bodies, his control back.</summary>
    public static void Release(Body[] targets) =>
        Array.Find(targets, body => body.Exists() && body.IsTagged(LevelTags.Player))?.Get<PlayerController>()?.SetFallOutControll(false);
}
