namespace Linchpin.Engine.Drawing;

/// <summary>Chooses, once for a scene, how its walls and rooms look.</summary>
public sealed class Scenery : Component
{
    public required WallStyle Walls;

    public required RoomStyle Rooms;

    internal static Scenery OfScene => SceneObject.FindComponent<Scenery>()
        ?? throw new InvalidOperationException($"The scene {Scenes.ActiveName} has walls or rooms but no scenery to give them a style.");
}
