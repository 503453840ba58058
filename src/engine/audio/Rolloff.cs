namespace Linchpin.Engine.Audio;

/// <summary>Full volume up to <paramref name="Near"/>, falling in a straight line to silence at <paramref name="Far"/>.</summary>
public readonly record struct Rolloff(float Near, float Far)
{
    public float GainAt(float distance) => distance <= Near ? 1 : distance >= Far ? 0 : (Far - distance) / (Far - Near);
}
