namespace Linchpin.Game.Museum;

/// <summary>Pins parts of a window to things in the scene.</summary>
internal static class SceneAnchor
{
    /// <summary>Puts a part where the main camera shows the anchor.</summary>
    public static void PlaceOver(this Transform part, Transform? anchor)
    {
        if (anchor is not null && Camera.Main is { } camera)
        {
            part.Position2D = UIManager.Instance.m_Camera.ScreenToWorld(camera.WorldToScreen(anchor.Position));
        }
    }
}
