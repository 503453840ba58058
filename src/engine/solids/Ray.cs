namespace Linchpin.Engine.Physics;

/// <summary>A half-line in 3D. Distances along it are measured in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Towards(Vector3 origin, Vector3 target) => new(origin, Vector3.Normalize(target - origin));

    /// <summary>What a camera sees at a point of the screen. Cameras look along +z, without perspective.</summary>
    public static Ray Through(Drawing.Camera camera, Vector2 screenPoint) =>
        new(camera.ScreenToWorld(screenPoint).WithZ(camera.Transform.Position.Z), Vector3.UnitZ);

    public Vector3 At(float distance) => Origin + (Direction * distance);
}
