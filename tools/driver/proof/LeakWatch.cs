namespace Linchpin.Driver;

/// <summary>Remembers where a level's loose things start, to tell later whether any has got out.</summary>
internal sealed class LeakWatch
{
    private readonly List<(Body Body, Vector2 Start)> loose =
        [.. SceneObject.FindComponents<Body>().Where(body => body.Kind == BodyKind.Dynamic).Select(body => (body, body.Transform.Position2D))];

    private readonly List<Vector2[]> rooms =
        [.. SceneObject.FindComponents<RoomRenderer>().Select(room => room.Path.Select(room.Transform.TransformPoint).ToArray())];

    /// <summary>The first leak, in words, or none.</summary>
    public string? Find() => loose.Select(thing => Fault(thing.Body, thing.Start)).FirstOrDefault(fault => fault is not null);

    private string? Fault(Body body, Vector2 start)
    {
        var now = body.Transform.Position2D;
        var what = $"\"{body.Name}\" from {Standing.Spot(start)}";
        if (!body.Exists())
        {
            return $"{what} is destroyed at {Standing.Spot(now)}";
        }

        // A character may stand outdoors, as long as it stands.
        if (body.Object.Layer == Layer.Named("Character"))
        {
            return body.Velocity.Y < -PhysicsWorld.SpeedLimit / 2 ? $"{what} falls out of the level" : null;
        }

        if (!rooms.Exists(room => Maths.PolygonContains(room, now)))
        {
            return $"{what} leaks out of the rooms, to {Standing.Spot(now)}";
        }

        return PhysicsWorld.Raycast(start, now - start, Vector2.Distance(start, now), LayerMask.Of("LevelObstacle")) is { Body: { } pin }
            ? $"{what} gets past \"{pin.Name}\", to {Standing.Spot(now)}"
            : null;
    }
}
