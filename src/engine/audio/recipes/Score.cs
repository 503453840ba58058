using System.Globalization;

namespace Linchpin.Engine.Audio;

/// <summary>Notes on a grid of steps: "C4 E4+G4 . 440 - |" is a note, a chord, a rest, 440 Hz held for two steps, and a bar line.</summary>
public sealed class Score
{
    private const string SemitoneLetters = "C D EF G A B";
    private const float ConcertPitch = 440;
    private const int ConcertPitchSemitone = 57;

    private readonly List<Note> notes = [];

    private Score()
    {
    }

    public IReadOnlyList<Note> Notes => notes;

    /// <summary>The length of the grid, rests included.</summary>
    public int Steps { get; private set; }

    public static Score Parse(string text)
    {
        var score = new Score();
        foreach (var word in text.Split([' ', '|', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "-")
            {
                score.HoldSoundingNotes();
            }
            else if (word != ".")
            {
                score.notes.AddRange(word.Split('+').Select(name => new Note(Frequency(name), score.Steps, 1)));
            }

            score.Steps++;
        }

        return score.notes.Count > 0 ? score : throw new FormatException("a score needs a note");
    }

    private static float Frequency(string name)
    {
        if (float.TryParse(name, CultureInfo.InvariantCulture, out var hertz) && hertz > 0)
        {
            return hertz;
        }

        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9']))
        {
            throw new FormatException($"'{name}' is neither a note such as F#4 nor a frequency");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = (12 * (name[^1] - '0')) + SemitoneLetters.IndexOf(name[0], StringComparison.Ordinal) + accidental;
        return ConcertPitch * MathF.Pow(2, (semitone - ConcertPitchSemitone) / 12f);
    }

    private void HoldSoundingNotes()
    {
        for (var i = notes.Count - 1; i >= 0 && notes[i].Step + notes[i].Steps == Steps; i--)
        {
            notes[i] = notes[i] with { Steps = notes[i].Steps + 1 };
        }
    }

    /// <summary>A frequency that starts at a step and is held for a number of them.</summary>
    public readonly record struct Note(float Frequency, int Step, int Steps);
}
