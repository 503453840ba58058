namespace Linchpin.Engine.Hosting;

/// <summary>A clock that moves with the frames and nothing else.</summary>
public sealed class FrameClock : IClock
{
    /// <summary>The moment of frame 0. Move it to let time pass between frames.</summary>
    public DateTimeOffset Origin { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => Origin + Elapsed;

    public TimeSpan Elapsed => TimeSpan.FromSeconds(Time.ExactUnscaled);
}
