namespace Linchpin.Native;

// Ray tests against 3D colliders.
public static partial class NBEngineHelper
{
    private static readonly Color RayColor = Color.Parse("#ff0000");

    /// <summary>The nearest hit under a screen point; a missing camera means the main one.</summary>
    public static bool ScreenPointRaycastClosestPoint(Vector2 screenPt, out SolidHit hitInfo, LayerMask layerMask, float distance, Camera? camera)
    {
        var eye = camera.Exists() ? camera : Camera.Main;
        hitInfo = eye is null ? default : Solids.Cast(Ray.Through(eye, screenPt), layerMask, distance).FirstOrDefault();
        return hitInfo.Collider is not null;
    }

    /// <summary>Whether the object lies under a screen point: in front of all others or, with <paramref name="rayCastAll"/>, at any depth.</summary>
    public static bool IsScreenPointHitSceneObject(Vector2 screenPt, SceneObject go, Camera? camera, out SolidHit hitInfo, bool rayCastAll) =>
        Hits(camera.Exists() ? Ray.Through(camera, screenPt) : null, go, out hitInfo, rayCastAll);

    public static bool IsScreenPointHitSceneObject(Vector2 screenPt, SceneObject go, Camera? camera, bool rayCastAll = false) =>
        IsScreenPointHitSceneObject(screenPt, go, camera, out _, rayCastAll);

    public static bool IsScreenPointHitSceneObject(Vector2 screenPt, SceneObject go, out SolidHit hitInfo, bool rayCastAll) =>
        IsScreenPointHitSceneObject(screenPt, go, Camera.Main, out hitInfo, rayCastAll);

    public static bool IsScreenPointHitSceneObject(Vector2 screenPt, SceneObject go, bool rayCastAll) =>
        IsScreenPointHitSceneObject(screenPt, go, out _, rayCastAll);

    /// <summary>The same test along the line from the camera's position through a point of the world.</summary>
    public static bool IsWorldPointHitSceneObject(Vector3 worldPoint, SceneObject go, Camera? camera, out SolidHit hitInfo, bool rayCastAll) =>
        Hits(camera.Exists() ? Ray.Towards(camera.Transform.Position, worldPoint) : null, go, out hitInfo, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPoint, SceneObject go, Camera? camera, bool rayCastAll = false) =>
        IsWorldPointHitSceneObject(worldPoint, go, camera, out _, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPoint, SceneObject go, out SolidHit hitInfo, bool rayCastAll) =>
        IsWorldPointHitSceneObject(worldPoint, go, Camera.Main, out hitInfo, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPoint, SceneObject go, bool rayCastAll) =>
        IsWorldPointHitSceneObject(worldPoint, go, out _, rayCastAll);

    public static void DebugDrawBounds(Box3 bounds) => DebugDrawBounds(bounds, Color.White);

    /// <summary>Draws the twelve edges of a box.</summary>
    public static void DebugDrawBounds(Box3 bounds, Color color)
    {
        // A corner is three bits, one for each axis; an edge joins two corners that differ in one bit.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                if ((corner & bit) == 0)
                {
                    DebugLines.Draw(Corner(corner), Corner(corner | bit), color);
                }
            }
        }

        Vector3 Corner(int bits) => Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2));
    }

    private static bool Hits(Ray? sight, SceneObject go, out SolidHit hitInfo, bool rayCastAll)
    {
        hitInfo = default;
        if (sight is not { } ray)
        {
            return false;
        }

        hitInfo = Solids.Cast(ray, LayerMask.All).Find(hit => !rayCastAll || hit.Collider?.Object == go);
        if (hitInfo.Collider is not null)
        {
            DebugLines.Draw(ray.Origin, hitInfo.Point, RayColor);
        }

        return hitInfo.Collider?.Object == go;
    }
}
