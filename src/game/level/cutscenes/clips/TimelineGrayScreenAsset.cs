namespace Linchpin.Game.Level;

/// <summary>Starts the picture's fade to gray.</summary>
public sealed class TimelineGrayScreenAsset : TimelineClip
{
    public override void OnBegin(Director director) => Camera.Main?.Get<GrayScreen>()?.Enabled = true;
}
