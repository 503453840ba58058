namespace Linchpin.Engine.Physics;

/// <summary>Ray casts against the 3D colliders of the scene.</summary>
public static class Solids
{
    /// <summary>Every running collider that the ray meets, nearest first.</summary>
    public static List<SolidHit> Cast(Ray ray, LayerMask layers, float length = float.PositiveInfinity)
    {
        List<SolidHit> hits = [];
        foreach (var solid in SceneObject.FindComponents<Solid>())
        {
            // The direction is left unnormalised, so that a distance along the local ray is one in the world too.
            if (solid.IsRunning
                && layers.Contains(solid.Object.Layer)
                && Matrix4x4.Invert(solid.Transform.LocalToWorld, out var toLocal)
                && solid.Intersect(new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))) is { } distance
                && distance <= length)
            {
                hits.Add(new SolidHit(solid, ray.At(distance), distance));
            }
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }
}
