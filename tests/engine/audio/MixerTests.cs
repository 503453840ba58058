/*
 * Tests what the mixer makes of audio sources, without a sound device. Apart from the first test,
 * which opens no mixer, they work through Ear: it steps the engine, reads one frame's worth of
 * samples after each step and keeps them all. Expect makes a change, listens on and compares the
 * loudness at the end with the level that should result.
 */
using Linchpin.Engine.Audio;

namespace Linchpin.Engine.Tests;

public sealed class MixerTests
{
    private const float Level = 0.2f;

    [Fact]
    public void WithoutAMixerASourceKeepsTimeButNothingIsRendered() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var source = AddSource(host);
        Time.Scale = 0;
        source.Play(delay: 0.5f);
        host.Run(1.4f);
        // The delay of 0.5 and the clip's 1 second end at 1.5, between the two checks at 1.4 and
        // 1.6, even though Time.Scale is 0.
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.Equal((false, ClipLoadState.Unloaded), (source.IsPlaying, source.Clip!.LoadState));
    });

    [Fact]
    public void WhatIsHeardFollowsTheSource() => Isolated.Run(() =>
    {
        using var ear = new Ear();
        // The changes add up from one line to the next. Volume 2 with the listener's 0.5 gives the
        // full Level again, and at distance 4 the rolloff from 1 to 5 leaves (5 - 4) / (5 - 1) =
        // 1/4.
        var source = ear.Play(delay: 0.2f);
        ear.Expect(0, () => { });
        // The clip lasts 1 second; without the loop it would run out during the later steps.
        ear.Expect(Level, () => source.Loop = true, seconds: 0.3f);
        ear.Expect(Level / 2, () => source.Volume = 0.5f);
        ear.Expect(Level / 4, () => AudioListener.Volume = 0.5f);
        ear.Expect(0, () => source.Mute = true);
        ear.Expect(Level, () => (source.Mute, source.Volume) = (false, 2));
        ear.Expect(0, source.Pause);
        ear.Expect(Level, source.Resume);
        ear.Expect(Level / 4, () => (source.Rolloff, source.Transform.At) = (new Rolloff(1, 5), new Vector2(4, 0)));
        ear.Expect(0, () => source.Object.Add(new LowPassFilter { Cutoff = 50 }));
        ear.Expect(Level / 4, () => source.Require<LowPassFilter>().Destroy());
        ear.Expect(0, source.Object.Destroy);
        // Taken over the whole run, so each change above has to be blended in and not jump.
        Assert.InRange(ear.LargestStep, 0, 0.02f);
    });

    [Fact]
    public void TheApplicationsPauseHoldsAClipAndItEndsByItself() => Isolated.Run(() =>
    {
        using var ear = new Ear();
        ear.Play();
        // Two seconds are twice the clip's length: had it run on during the pause, nothing would
        // be left to hear afterwards.
        ear.Expect(0, () => GameLoop.SetPaused(true), seconds: 2);
        ear.Expect(Level, () => GameLoop.SetPaused(false), seconds: 0.8f);
        ear.Expect(0, () => { }, seconds: 0.4f);
    });

    [Fact]
    public void SixteenEffectsAtOnceDoNotClip() => Isolated.Run(() =>
    {
        using var ear = new Ear();
        var source = ear.Play();
        for (var i = 1; i < 16; i++)
        {
            source.PlayOneShot(source.Clip!);
        }

        // Sixteen tones of 0.2 add up to far more than 1, so the mix has to be held below full
        // scale while staying loud.
        Assert.InRange(ear.Listen(0.2f).Max(Math.Abs), 0.9f, 1);
    });

    private static AudioSource AddSource(HeadlessHost host)
    {
        host.AddContent("Audio/Tone.xml", $"""<AudioClip loudness="{Level}"><Sound length="1" /></AudioClip>""");
        return new SceneObject("Source").Add(new AudioSource { Clip = Assets.Require<AudioClip>("Audio/Tone") });
    }

    /// <summary>Runs frames and reads the mixer in step, as a sound device would.</summary>
    private sealed class Ear : IDisposable
    {
        /// <summary>
        /// The fields are set in this order before the constructor's body runs, so the engine is up
        /// when the mixer opens and the listener is added.
        /// </summary>
        private readonly HeadlessHost host = Rig.Start();
        private readonly Mixer mixer = Mixer.Open();
        private readonly List<float> heard = [];

        public Ear() => new SceneObject("Listener").Add<AudioListener>();

        /// <summary>A click is a step far larger than the wave's own.</summary>
        public float LargestStep => heard.Zip(heard.Skip(1), (last, next) => Math.Abs(next - last)).Max();

        public AudioSource Play(float delay = 0)
        {
            var source = AddSource(host);
            // Waits for the samples, so that loading takes up none of the frames whose sound is
            // timed.
            source.Clip!.LoadData().Wait();
            source.Play(delay);
            return source;
        }

        public void Expect(float level, Action change, float seconds = 0.2f)
        {
            change();
            // The root mean square of the last twentieth of a second; the time before it lets the
            // change settle.
            Assert.Equal(level, Math.Sqrt(Listen(seconds).TakeLast(Mixer.SampleRate / 20).Average(sample => sample * sample)), 0.005);
        }

        public List<float> Listen(float seconds)
        {
            // As many samples as fall to one update, which keeps the mixer's time level with the
            // engine's.
            var buffer = new float[Mixer.SampleRate / Time.UpdatesPerSecond];
            for (var frames = MathF.Round(seconds * Time.UpdatesPerSecond); frames > 0; frames--)
            {
                host.Step();
                mixer.Read(buffer);
                heard.AddRange(buffer);
            }

            // Returns what was heard since the Ear was made, not just these seconds; Expect
            // therefore takes from the end.
            return heard;
        }

        public void Dispose() => host.Dispose();
    }
}
