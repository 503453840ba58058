/*
 * Tests the recipes from which audio clips are made, by examining the samples themselves. Render
 * puts layers of sound into a clip, loads it in an engine of its own and returns the samples. The
 * last test does without Render and checks the clips in the project's own content.
 */
using Linchpin.Engine.Audio;

namespace Linchpin.Engine.Tests;

public sealed class RecipeTests
{
    [Theory]
    [InlineData("""notes="A4" """, 440)]
    [InlineData("""notes="C#5" wave="Square" """, 554)]
    [InlineData("""notes="Bb2" wave="Triangle" """, 117)]
    [InlineData("""notes="300" wave="Saw" bend="12" """, 600)]
    public void ANoteHasItsPitch(string attributes, int hertz) => Isolated.Run(() =>
    {
        var samples = Render($"""<Sound length="1" {attributes} />""");
        // Counts the steps from below zero to zero or above, one to a wave; as the sound lasts 1
        // second, the count is the pitch in hertz. A bare 300 is a pitch in hertz too, and a bend
        // of 12 doubles it to 600.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 2, hertz + 2);
    });

    [Fact]
    public void AScoreHoldsRestsAndRepeats() => Isolated.Run(() =>
    {
        var samples = Render("""<Sound notes="C4+E4 - . | G4 . ." length="0.1" start="0.1" repeat="2" />""");
        // One sign per tenth of a second: the start's silence, then the chord, its hold and a
        // rest, then G4 and two rests, then the round again. The bar takes no time, and the last
        // two rests are not rendered, which makes 1 + 6 + 4 = 11.
        Assert.Equal(".xx.x..xx.x", string.Concat(samples.Chunk(Mixer.SampleRate / 10).Select(step => step.Max() > 0.02f ? 'x' : '.')));
    });

    [Theory]
    [InlineData("""<Sound length="1" notes="C4 H4" />""", "H4")]
    [InlineData("""<Sound notes="C4" />""", "length")]
    [InlineData("""<Sound length="1" cutoff="0 500" />""", "cutoff")]
    public void AFaultyRecipeNamesItsFileAndItsFault(string layer, string word) => Isolated.Run(() =>
    {
        // Throws accepts only this very type, so the fault must not come out of the loading task,
        // where Result would wrap it in an AggregateException.
        var fault = Assert.Throws<ContentException>(() => Render(layer));
        Assert.Matches($@"Test\.xml.*{word}", fault.Message);
    });

    [Fact]
    public void EveryShippedClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var names = Directory.GetFiles(Path.Combine(HeadlessHost.ProjectContent, "Audio")).Select(Path.GetFileNameWithoutExtension).ToList();
        // Assert.All passes on an empty list, so a wrong folder would otherwise go unnoticed.
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            var clip = Assets.Require<AudioClip>($"Audio/{name}");
            var samples = clip.LoadData().Result;
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
            Assert.Equal(clip.Length, (float)samples.Length / Mixer.SampleRate, 0.001f);
            // Equal ends let a looping clip join up without a click; one that does not loop must
            // also start from exact silence, as checked next.
            Assert.Equal(samples[0], samples[^1], 0.01f);
            Assert.True(clip.LoopLength > 0 || samples[0] == 0);
        });
    });

    private static float[] Render(string layers)
    {
        using var host = Rig.Start();
        host.AddContent("Audio/Test.xml", $"<AudioClip>{layers}</AudioClip>");
        return Assets.Require<AudioClip>("Audio/Test").LoadData().Result;
    }
}
