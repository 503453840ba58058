/*
 * Sets its text, then leaves the flight, the callback and its own destruction to FlyingItem.
 */
namespace Linchpin.Game.Windows;

/// <summary>A flying text.</summary>
public sealed class ExpAnimation : FlyingItem
{
    public required Label Label_txt;

    public void Play(string txt, Vector3 startLocal, Vector3 endLocal, Action? onEnd)
    {
        Label_txt.Text = txt;
        Fly(startLocal.XY(), endLocal.XY(), onEnd);
    }
}
