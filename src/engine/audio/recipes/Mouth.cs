namespace Linchpin.Engine.Audio;

/// <summary>Turns a buzz into a voice with the three resonances of a vowel.</summary>
internal struct Mouth
{
    private const float Resonance = 6;
    private const float SecondLevel = 0.8f;
    private const float ThirdLevel = 0.4f;

    private static readonly Vector3[] Formants =
    [
        new(800, 1200, 2700),
        new(550, 1850, 2600),
        new(310, 2300, 3000),
        new(480, 850, 2600),
        new(330, 750, 2400),
    ];

    private Resonator first;
    private Resonator second;
    private Resonator third;

    /// <summary>Takes the shape that lies a fraction of the way through the vowels.</summary>
    public void Shape(List<Vowel> vowels, float fraction, float size)
    {
        var (from, to, blend) = Glide.Locate(vowels.Count, fraction);
        var formants = Vector3.Lerp(Formants[(int)vowels[from]], Formants[(int)vowels[to]], blend) / size;
        first.Tune(formants.X, Resonance);
        second.Tune(formants.Y, Resonance);
        third.Tune(formants.Z, Resonance);
    }

    // The middle resonance is subtracted: added, it would cancel its neighbours where they overlap.
    public float Pass(float input) =>
        first.Pass(input, FilterKind.BandPass)
        - (SecondLevel * second.Pass(input, FilterKind.BandPass))
        + (ThirdLevel * third.Pass(input, FilterKind.BandPass));
}
