namespace Linchpin.Game.Windows;

/// <summary>A switch made of two buttons: the face shown while it is off, and the face shown while it is on.</summary>
public static class SwitchFaces
{
    public static void Show(Button[] faces, bool on)
    {
        faces[0].Object.Active = !on;
        faces[1].Object.Active = on;
    }
}
