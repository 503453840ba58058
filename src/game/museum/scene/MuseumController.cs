namespace Linchpin.Game.Museum;

/// <summary>The surface by which the player drags the view along the rooms.</summary>
public sealed class MuseumController : Component, IDrag
{
    public float dragSpeed = 1;

    public void OnDrag(PointerEvent pointer)
    {
        if (!MuseumSceneManager.Instance.IsMove && Camera.Main?.Transform is { } view)
        {
            view.Position2D -= view.Right * (pointer.Delta.X * Time.Delta * dragSpeed);
            MuseumSceneManager.Instance.ClampCameraPosition();
        }
    }
}
