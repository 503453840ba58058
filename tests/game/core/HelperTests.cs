/*
 * Tests the helpers that the rest of the game shares: the deadly speed rule, countdown texts,
 * weighted draws, click feedback, sound and music, template copies and skins tried on. Each test
 * runs in Isolated.Run, and all but the weighted draws bring up a game of their own first. Where a
 * sound or a switch matters, the test sets the state itself before it looks at the result.
 */
using Linchpin.Engine.Animation;

namespace Linchpin.Game.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Both the other body's own speed and the relative speed must be high. At 3 and 3 it kills; at
    /// 3 with a relative 2 it does not, since both move the same way, nor at 2 with a relative 3,
    /// where the victim adds the rest.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 4, true)]
    [InlineData(5, -3, 8, true)]
    [InlineData(0, 3, 3, true)]
    [InlineData(3, 2.5f, 2.5f, false)]
    [InlineData(1, -2, 3, false)]
    [InlineData(1, 3, 2, false)]
    public void OnlyAFastBodyThatRunsIntoSomeoneKills(float self, float other, float relative, bool kills) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        // Empty settings leave the limits at their defaults in code, so the cases do not depend on
        // the game's content.
        game.Host.AddContent("Game Setting.xml", "<GameSetting />");
        Assert.Equal(kills, TUtility.CheckDeadObjectSpeed(new(self, 0), new(other, 0), new(relative, 0)));
    });

    [Fact]
    public void CountdownsArePadded() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        Assert.Equal("02:05", TUtility.GetTimeLED_Min(125));
        // 3725 is 3600 + 2 * 60 + 5. Hours do not roll over into days, so 360000 seconds read as
        // 100 hours.
        Assert.Equal(["01:02:05", "100:00:00"], new long[] { 3725, 360000 }.Select(TUtility.GetTimeLED_Hour));
        // A negative time shows as zero, and from 86400 seconds on the clock gives way to whole
        // days.
        Assert.Equal(["00:00:00", "23:59:59", "1d"], new[] { -5, 86399, 86400 }.Select(TUtility.GetTimeLED_DayToHour));
        Assert.Equal("1d 01:01:01", TUtility.GetTimeLED_Day(90061));
    });

    [Fact]
    public void WeightedPicksFavourTheHeavyAndRefuseTheImpossible() => Isolated.Run(() =>
    {
        AwardConfig[] pool = [new() { Weight = 0 }, new() { Weight = 1 }, new() { Weight = 9 }];
        // The weight of 9 in 10 makes 900 hits likely in 1000 draws; the bounds lie about five
        // standard deviations away, so chance hardly ever fails this.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => TUtility.GetRandomAwardByMulti(pool, null) == pool[2]), 850, 950);
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => TUtility.GetAwardConfigByWeight(pool) == pool[2]), 750, 950);
        // With the heavy award excluded, only the one of weight 1 can come, because a weight of 0
        // is not drawn here.
        Assert.Same(pool[1], TUtility.GetRandomAwardByMulti(pool, [pool[2]]));
        // Drawing as many as the pool holds must give each once, the weightless one included.
        Assert.Equal(3, TUtility.GetRandomAwardByWeight(pool, 3).Distinct().Count());

        Assert.Throws<ArgumentException>(() => TUtility.GetRandomAwardByMulti(pool, [pool[1], pool[2]]));
        Assert.Throws<ArgumentOutOfRangeException>(() => TUtility.GetRandomAwardByWeight(pool, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => TUtility.CaculatWeight([]));
    });

    [Fact]
    public void AClickSoundsAndVibratesUnlessSwitchedOff() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var phone = WiretappedPhone.Attach(game.Phone);
        Voice.SetVoice(false);
        GameData.SetVibrate(false);
        ClickFeedback.Play();
        Assert.False(Common.IsPlaySoundEffect("Common:button"));

        Voice.SetVoice(true);
        GameData.SetVibrate(true);
        ClickFeedback.Play();
        Assert.True(Common.IsPlaySoundEffect("Common:button"));
        // Two clicks but one vibration: the first, made while switched off, must not have reached
        // the phone.
        Assert.Equal(["1"], phone.Asked(NativeAction.ImpactFeedback));
    });

    [Fact]
    public void ASoundThatExcludesItselfWaitsForItsOwnEnd() => Isolated.Run(() =>
    {
        using var game = App.Start();
        static bool Plays(string name) => Common.PlaySoundEffect($"Common:{name}") != TQSound2D.NoEffect;
        // A button may overlap itself, the second water is refused while the first still sounds,
        // and kazoo does not exist. Of the two refusals only the last is logged.
        Assert.Equal([true, true, true, false, false], new[] { "button", "button", "water", "water", "kazoo" }.Select(Plays));
        Assert.Equal(["not found SoundEffect key:Common:kazoo"], game.Host.Logged(LogLevel.Warning));

        game.RunUntil(() => !Common.IsPlaySoundEffect("Common:water"));
        Assert.True(Plays("water"));
        Assert.All(SoundTemplate.Lis(), sound => Assert.NotNull(Assets.Load<AudioClip>($"Audio/{sound.Name}")));
    });

    [Fact]
    public void TheMusicSwitchPausesAndResumesTheTrackAndRefusesANewOne() => Isolated.Run(() =>
    {
        using var game = App.Start();
        AudioSource music = TQApplication.AppInstance!.Get<AudioSource>()!;
        TQSound2D.StopBackgroundMusic();
        Voice.PlayNewBgMusic("Common:bg");
        Assert.Equal((true, 0.5f), (music.IsPlaying, music.Volume));

        Voice.SetMusic(false, DoMusic: true);
        Voice.PlayNewBgMusic("Common:win");
        Assert.Equal((false, "0"), (music.IsPlaying, Preferences.GetString("GameSetting_music")));

        Voice.SetMusic(true, DoMusic: true);
        // The clip is still "bg", so the track asked for while the music was off was dropped and
        // not kept for later.
        Assert.Equal((true, "bg"), (music.IsPlaying, music.Clip!.Name));
    });

    [Fact]
    public void ADumpedTemplateLosesOnlyItsPlaceholderTexts() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Host.AddContent("Card.xml", """
            <Rect>
              <Rect name="@Title" active="false"><Label Text="title" /></Rect>
              <Rect name="Price"><Label Text="5" /></Rect>
            </Rect>
            """);
        var parent = new SceneObject("Parent");

        Assert.Null(Common.InstantiateDump("Nothing", parent));
        Common.InstantiateDump("Card", parent);
        // The label under the name that begins with "@" is emptied and the other keeps its "5".
        // Inactive children are included because the title is switched off.
        Assert.Equal(["", "5"], parent.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Text));
    });

    [Fact]
    public void ASkinIsTriedOnWithoutBeingChosen() => Isolated.Run(() =>
    {
        using var game = App.Start();
        Skeleton hero = Assets.Require<Template>("Characters/Looks/Hero").Instantiate<Skeleton>();
        game.Host.Step();
        SkinSetting.Instance.GetSkinData("skin13")!.TestChange();
        Assert.Equal(("skin13", SkinSetting.Instance.DefaultSkin.Key), (hero.CurrentSkin.Name, SkinManager.Instance.UseSkin));
    });
}
