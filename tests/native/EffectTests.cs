/*
 * Exercises the sound effects of TQSound2D: reuse of sources, pausing, fades, exclusions, the
 * choice of variants, the lookup by language and sources on other objects. Ids and sources are
 * shared static state, so each test runs isolated with a new Rig, and the first effect gets id
 * 1025. Time moves on only through the host's Run, Step and WaitUntil, which ties the expected
 * volumes and counts to known moments. An id of -1 means that nothing was played.
 */
namespace Linchpin.Native.Tests;

public sealed class EffectTests
{
    [Fact]
    public void TwoSourcesStayForReuseAndLaterOnesAreSwept() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.AddClips("a");
        Assert.Equal([1025, 1026, 1027], [Play(), Play(), Play()]);
        Assert.Equal(3, EffectSources());

        // After 1.1 seconds the three effects have ended. Two idle sources are kept for the next
        // ones and the third is removed, so its id 1027 finds nothing.
        rig.Host.Run(1.1f);
        Assert.Equal(2, EffectSources());
        Assert.Null(TQSound2D.FindEffect(1027));

        // A source that has only just started is not taken, even if it was stopped.
        TQSound2D.StopSoundEffect(Play());
        // The stopped effect was 1028. So 1029 takes the other idle source and the count stays 2,
        // while 1030 finds neither free and adds a third.
        Assert.Equal((1029, 2), (Play(), EffectSources()));
        Assert.Equal((1030, 3), (Play(), EffectSources()));

        static int Play() => TQSound2D.PlayEffect("a", null);
        // The root object carries one source that is not used for effects, so it is taken off the
        // count.
        int EffectSources() => rig.Root.Object.GetAll<AudioSource>().Count - 1;
    });

    [Fact]
    public void APausedEffectKeepsItsSourceAndGoesOnWhereItStopped() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.AddClips("a");
        TQSound2D.PlaySoundEffect(new SoundBaseInfo { Key = "key", Name = "a" });
        rig.Host.Run(0.3f);
        TQSound2D.PauseEffect("key");
        rig.Host.Run(2);
        // A new effect must not take over the paused source, or the resume below would have
        // nothing left to go on with.
        TQSound2D.PlayEffect("a", null);
        Assert.False(TQSound2D.IsPlaySoundEffect("key"));

        TQSound2D.ResumeEffect("key");
        Assert.True(TQSound2D.IsPlaySoundEffect("key"));
        // The clip is longer than the 0.3 seconds played before the pause, so one started afresh
        // would still be heard after 0.25. Silence here proves that it went on from where it
        // stood.
        rig.Host.Run(0.25f);
        Assert.False(TQSound2D.IsPlaySoundEffect("key"));
    });

    [Fact]
    public void FadesFollowTheRecordAlsoWhileTheGameStandsStill() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.AddClips("a");
        // With the scale at 0 game time stands still, so the delay and both fades have to run on
        // real time.
        Time.Scale = 0;
        var record = new SoundBaseInfo { IsLoop = true, Volume = 0.8f, Delay = 1, FadeInTime = 2, FadeInCurveId = 2, FadeOutTime = 2, FadeOutCurveId = 8 };
        var id = TQSound2D.PlayEffect("a", record);
        var source = TQSound2D.FindEffect(id)!.Source;
        // The first second is the delay. One second into the two-second fade, curve 2 has covered
        // 7/8 of the way: 0.8 × 0.875 = 0.7, where a straight line would give 0.4. Curve 8 is at
        // half after one second, which gives the 0.4 of the fade-out below.
        Assert.Equal([0, 0.7f, 0.8f], [VolumeASecondLater(), VolumeASecondLater(), VolumeASecondLater()], IsNear);

        TQSound2D.StopAllEffect(isImmediate: false);
        Assert.Equal([0.4f, 0], [VolumeASecondLater(), VolumeASecondLater()], IsNear);
        rig.Host.Step(3);
        Assert.False(TQSound2D.IsPlaying(id));

        static bool IsNear(float expected, float actual) => Math.Abs(expected - actual) < 0.02f;

        float VolumeASecondLater()
        {
            rig.Host.Run(1);
            return source.Volume;
        }
    });

    [Fact]
    public void ExclusionsRefuseOrStopAndStoppingWorksWhileMuted() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.AddClips("a");
        var lonely = new SoundBaseInfo { Key = "lonely", Name = "a", MutexSoundID = "other,lonely" };
        // The record names its own key among its exclusions, so it is refused while it still
        // plays. The refusal uses up no id, which is why the next success is 1026.
        Assert.Equal([1025, -1], [TQSound2D.PlaySoundEffect(lonely), TQSound2D.PlaySoundEffect(lonely)]);
        rig.Host.Run(0.6f);
        Assert.Equal(1026, TQSound2D.PlaySoundEffect(lonely));

        TQSound2D.MuteSoundEffect = true;
        Assert.True(TQSound2D.IsPlaySoundEffect("lonely"));
        // While muted a play request gives -1, yet it still stops the effects that its record
        // names.
        Assert.Equal(-1, TQSound2D.PlaySoundEffect(new SoundBaseInfo { Name = "a", MutexAndStopSoundID = "lonely" }));
        Assert.False(TQSound2D.IsPlaySoundEffect("lonely"));
        Assert.Equal(1, Preferences.GetInt("isSound2DMuteSoundEffect"));
    });

    [Theory]
    [InlineData("NoRepetitionRandom", "1 2")]
    [InlineData("NormalRandom", "0 1 2")]
    [InlineData("", "1")]
    public void ThePlayModeDecidesHowVariantsFollowEachOther(string mode, string strides) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        string[] names = ["a", "b", "c"];
        rig.AddClips(names);
        var clips = names.Select(name => TQSound2D.LoadAudioClip(name)).ToList();
        var record = new SoundBaseInfo { Key = "key", Name = "a:b:c", PlayMode = mode };
        var played = Enumerable.Range(0, 40).Select(_ => Play(-1)).ToList();

        // A stride is the step from one variant to the next, counted around the three: from c (2)
        // to a (0) it is (0 - 2 + 3) % 3 = 1. A stride of 0 is a repeat, which NoRepetitionRandom
        // must not show, and an empty mode goes strictly in turn.
        Assert.Equal(strides, string.Join(' ', played.Zip(played.Skip(1), (last, next) => (next - last + 3) % 3).Distinct().Order()));
        // An explicit index overrides the mode, so even the one without repetition plays c twice.
        Assert.Equal([2, 2], [Play(2), Play(2)]);

        int Play(int index) => clips.IndexOf(TQSound2D.FindEffect(TQSound2D.PlaySoundEffect(record, index))!.Source.Clip);
    });

    [Fact]
    public void TheLanguagesClipComesFirstAndAMissingOneIsOnlyAWarning() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.AddClips("a", "English/a");
        Base.SettingReader.ConfigObject!.Language = Language.English;
        Assert.Same(Assets.Load<AudioClip>("Audio/English/a"), TQSound2D.LoadAudioClip("a"));
        Assert.Equal(-1, TQSound2D.PlaySoundEffect(new SoundBaseInfo { Name = "nothing" }));
        // One warning names both places that were searched, the language's folder and then the
        // common one.
        Assert.Contains("Audio/English/nothing 和 Audio/nothing", Assert.Single(rig.Host.Logged(LogLevel.Warning)));
    });

    [Fact]
    public void TheWaitingFormPlaysOnceTheSamplesAreThere() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.AddClips("a");
        rig.Root.StartRoutine(TQSound2D.PlaySoundEffectAsync(new SoundBaseInfo { Key = "key", Name = "a", IsLoop = true }, -1));
        // The clip loads while the host runs, so the test waits for the effect instead of counting
        // steps. The loop keeps it playing, so the wait cannot miss it.
        rig.Host.WaitUntil(() => TQSound2D.IsPlaySoundEffect("key"));
        Assert.Equal(ClipLoadState.Loaded, TQSound2D.GetAudioInfo("key")!.Source.Clip!.LoadState);
    });

    [Fact]
    public void SourcesOnAnotherObjectAreAddressedByIndex() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.AddClips("a");
        var bell = new SceneObject("Bell");
        // The second request for index 1 uses the source that is already there, so three calls
        // leave two sources. Index -1 further down stops them all.
        Array.ForEach([0, 1, 1], index => TQSound2D.PlaySoundEffect3D(bell, new SoundBaseInfo { Name = "a" }, 1, 5, index));
        TQSound2D.StopSoundEffect3D(bell, 0);
        Assert.Equal([false, true], bell.GetAll<AudioSource>().Select(source => source.IsPlaying));
        TQSound2D.StopSoundEffect3D(bell, -1);
        Assert.DoesNotContain(bell.GetAll<AudioSource>(), source => source.IsPlaying);
    });
}
