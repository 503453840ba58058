namespace Linchpin.Resources;

/// <summary>Pumps the download queue once a frame and tells when the frame's time is used up.</summary>
public sealed class Updater
{
    private const float FrameBudget = 0.016f;

    public float RealTimeAtFrameStartSinceStartup { get; private set; }

    public bool Busy => Time.RealSinceStart > RealTimeAtFrameStartSinceStartup + FrameBudget;

    public void Update()
    {
        RealTimeAtFrameStartSinceStartup = Time.RealSinceStart;
        BaseDownloader.UpdateAll();
    }
}
