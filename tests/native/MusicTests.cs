/*
 * Checks when background music goes on, fades, stops or pauses, and that its volume returns
 * afterwards. StartMusic opens each test with "tune" at volume 0.5 and a fade-out of one second,
 * and the expected volumes and run times rest on those two numbers. Music reads the source on the
 * application object anew at each use.
 */
namespace Linchpin.Native.Tests;

public sealed class MusicTests
{
    private static AudioSource Music => TQApplication.AppInstance!.Require<AudioSource>();

    [Fact]
    public void ThePlayingTrackGoesOnWhenAskedForAgainOrWhenTheNewOneIsMissing() => Isolated.Run(() =>
    {
        using var rig = StartMusic();
        // Asking for the track that already plays changes nothing, not even its volume, which
        // stays at 0.5 instead of 1.
        TQSound2D.PlayBackground(new SoundBaseInfo { Name = "tune", Volume = 1 });
        TQSound2D.PlayBackground(new SoundBaseInfo { Name = "nothing", Volume = 1 });
        rig.Host.Run(2);
        Assert.Equal((true, 0.5f), (Music.IsPlaying, Music.Volume));

        TQSound2D.MuteBackground = true;
        Assert.Equal((true, 1), (Music.Mute, Preferences.GetInt("isSound2DMuteBackground")));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStopFadesOutUnlessNewMusicCancelsIt(bool restart) => Isolated.Run(() =>
    {
        using var rig = StartMusic();
        TQSound2D.StopBackgroundMusic();
        rig.Host.Run(0.5f);
        // Half of the one-second fade-out has passed, so 0.5 has come down to about 0.25.
        Assert.InRange(Music.Volume, 0.2f, 0.3f);

        // Without a record these do nothing, so they leave the stop alone.
        TQSound2D.FadeResumeBackgroundMusic(0);
        TQSound2D.FadePauseBackgroundMusic(5);
        if (restart)
        {
            // During a stop the same track counts as a new request: the stop is dropped and this
            // time the record's volume of 1 is taken.
            TQSound2D.PlayBackground(new SoundBaseInfo { Name = "tune", Volume = 1 });
        }

        rig.Host.Run(1);
        Assert.Equal((restart, restart ? 1 : 0), (Music.IsPlaying, Music.Volume));
    });

    [Fact]
    public void TheVolumeComesBackAfterAPauseADuckAndAMuffle() => Isolated.Run(() =>
    {
        using var rig = StartMusic();
        TQSound2D.FadePauseBackgroundMusic(0);
        rig.Host.Run(1.1f);
        Assert.False(Music.IsPlaying);
        TQSound2D.FadeResumeBackgroundMusic(0.2f);
        rig.Host.Run(0.3f);
        Assert.Equal((true, 0.5f), (Music.IsPlaying, Music.Volume));

        // Without the volume the music is muffled by a low-pass filter on the root object, which
        // must be gone again once the fade is removed.
        TQSound2D.SetBackgroundFade(isUseVolume: false, 0, 0);
        rig.Host.Run(0.5f);
        Assert.Equal(800, rig.Root.Require<LowPassFilter>().Cutoff);
        TQSound2D.RemoveBackgroundFade();
        Assert.Equal((null, 0.5f), (rig.Root.Get<LowPassFilter>(), Music.Volume));

        TQSound2D.SetBackgroundFade(isUseVolume: true, 0.1f, 0);
        // No time passes between these calls, so a fade time of 0 has to work at once, and so does
        // its removal.
        Assert.Equal(0.1f, Music.Volume);
        TQSound2D.RemoveBackgroundFade();
        Assert.Equal(0.5f, Music.Volume);
    });

    private static Rig StartMusic()
    {
        var rig = new Rig();
        rig.AddClips("tune");
        TQSound2D.PlayBackground(new SoundBaseInfo { Name = "tune", Volume = 0.5f, FadeOutTime = 1 });
        return rig;
    }
}
