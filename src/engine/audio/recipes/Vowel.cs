namespace Linchpin.Engine.Audio;

/// <summary>A mouth shape, as in "father", "bed", "see", "go" and "too".</summary>
public enum Vowel
{
    A,
    E,
    I,
    O,
    U,
}
