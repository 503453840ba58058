namespace Linchpin.Game.Windows;

/// <summary>Shows in its label how many updates the last second of real time had.</summary>
public sealed class FrameRateLabel : Component
{
    private double countingSince;
    private int frames;

    protected override void OnEnable() => (countingSince, frames) = (Time.RealSinceStart, 0);

    protected override void OnUpdate()
    {
        frames++;
        var seconds = Time.RealSinceStart - countingSince;
        if (seconds >= 1)
        {
            Get<Label>()?.Text = $"{frames / seconds:0} FPS";
            OnEnable();
        }
    }
}
