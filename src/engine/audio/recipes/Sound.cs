namespace Linchpin.Engine.Audio;

/// <summary>One layer of a recipe: an instrument and what it plays. Times are seconds; a list is a path through one note.</summary>
public sealed class Sound
{
    public Wave Wave;
    public Score Notes = Score.Parse("A4");
    public float Level = 1;

    /// <summary>When the first step begins.</summary>
    public float Start;

    /// <summary>How long a note of one step sounds.</summary>
    public required float Length;

    /// <summary>The time from step to step; the note length when not given.</summary>
    public float Step;

    /// <summary>How often the notes are played.</summary>
    public int Repeat = 1;

    /// <summary>The level on its way from the layer's first note to its last.</summary>
    public List<float> Swell = [1];

    /// <summary>0 to 1: each note comes up to this part of a step late, and up to this much softer.</summary>
    public float Scatter;

    /// <summary>Semitones by which each note, and its filter, may stray either way.</summary>
    public float Stray;

    public float Attack = 0.003f;

    /// <summary>The time in which a note falls to about a third; 0 holds it.</summary>
    public float Decay;

    /// <summary>The fade at the end of a note.</summary>
    public float Release = 0.02f;

    /// <summary>Semitones above the written note.</summary>
    public List<float> Bend = [0];

    /// <summary>Rate in hertz, depth in semitones.</summary>
    public Vector2 Vibrato;

    /// <summary>Rate in hertz, depth from 0 to 1.</summary>
    public Vector2 Tremolo;

    /// <summary>Sines added to the wave, each a frequency ratio and a level. In a decaying note the high ones die first.</summary>
    public List<Vector2> Overtones = [];

    /// <summary>How hard the wave is overdriven; 0 leaves it clean.</summary>
    public float Drive;

    public FilterKind Filter;

    /// <summary>The filter's frequency in hertz; without one nothing is filtered.</summary>
    public List<float> Cutoff = [];

    public float Resonance = Resonator.Flat;

    /// <summary>What the note says.</summary>
    public List<Vowel> Vowels = [];

    /// <summary>The size of the speaker: below 1 a child, above 1 a monster.</summary>
    public float Throat = 1;

    internal float StepLength => Step > 0 ? Step : Length;

    /// <summary>When the last note has ended, at the latest.</summary>
    internal float End => StartOf(Notes.Notes[^1], Repeat - 1) + (Scatter * StepLength) + LengthOf(Notes.Notes[^1]);

    internal float StartOf(Score.Note note, int round) => Start + (((round * Notes.Steps) + note.Step) * StepLength);

    internal float LengthOf(Score.Note note) => Length + ((note.Steps - 1) * StepLength);

    /// <summary>Refuses at load what would otherwise fail unseen on the rendering thread.</summary>
    internal void Verify()
    {
        if (Length <= 0 || Start < 0 || Repeat < 1)
        {
            throw new FormatException("a Sound needs a length and a repeat above 0, and cannot start before 0");
        }

        if (Cutoff.Append(Resonance).Append(Throat).Any(value => value <= 0))
        {
            throw new FormatException("cutoff, resonance and throat must be above 0");
        }
    }
}
