namespace Linchpin.Engine.Audio;

/// <summary>What a layer of a recipe is made from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
