/*
 * Checks the small components that decorate a level: turning and drifting pictures, bounce sounds,
 * filters by edition, clip events and a waiting animator state. Each test writes its object as a
 * template, lets Make build it and runs the game for a while before reading the component's
 * result. The bare driver is enough except for the tests of sound, which start the whole
 * application.
 */
using Linchpin.Engine.Animation;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Tests.Level;

public sealed class PropTests
{
    [Fact]
    public void PicturesTurnAndDriftAtTheirSpeedsAndAnUprightChildStaysSo() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var wheel = Make(game, """
            <Object>
              <AutoRotate speed="0,0,30" />
              <SpriteRenderer sprite="Art/Pieces/Boulder" />
              <RotateUV Speed="225" />
              <Object name="Cabin" at="1,0"><ForceUpDirect /></Object>
              <Rect name="Sky" size="100,100"><RawImage /><ScrollRawUV Speed="0.25,-0.5" /></Rect>
            </Object>
            """);
        game.Run(2);

        // Thirty degrees a second for 2 s make 60, and the Cabin child must cancel that turn to
        // stand at 0. The picture's 225 a second make 450, which is 90 past a whole turn.
        Assert.Equal(60, wheel.Transform.Angle, 0.1f);
        Assert.Equal(0, wheel.Transform.Find("Cabin")!.WorldAngle, 0.1f);

        // Past a whole turn it starts again from 0, losing at most one frame's share.
        Assert.InRange(float.RadiansToDegrees(wheel.Require<SpriteRenderer>().Material.GetFloat("_Angle")), 86, 90.1f);
        // Unlike the angle, the offset is not wrapped: 2 s at 0.25 and -0.5 give 0.5 and -1.
        var uv = wheel.GetInChildren<RawImage>()!.Uv;
        Assert.InRange(Vector2.Distance(uv.Min, new Vector2(0.5f, -1)) + Vector2.Distance(uv.Size, Vector2.One), 0, 0.001f);
    });

    /// <summary>
    /// Both rows drop the same ball from the same height; its landing speed lies between the two
    /// thresholds, so only the first is heard.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(20, false)]
    public void ABounceIsHeardOnlyWhenItIsFastEnough(int threshold, bool heard) => Isolated.Run(() =>
    {
        using var game = App.Start();
        Make(game, $"""
            <Object>
              <Object from="Pieces/Wall" path="-3,0 3,0" />
              <Object at="0,3">
                <Body />
                <CircleCollider radius="0.5" bounce="0.5" />
                <PlaySoundCollision SoundKey="stonehit" SpeedThredhold="{threshold}" />
              </Object>
            </Object>
            """);
        Assert.Equal(heard, game.TryRunUntil(() => Common.IsPlaySoundEffect("Common:stonehit"), 2));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASourceObeysTheSoundSwitchAsItStoodAtItsCreation(bool muted) => Isolated.Run(() =>
    {
        using var game = App.Start();
        TQSound2D.MuteSoundEffect = muted;
        var source = Make(game, $"""<Object><AudioSource mute="{!muted}" /><PlaySoundSource /></Object>""");
        // The switch is turned back before the first step, and the source's own mute starts
        // opposite to the expected value, so only a reading taken at creation can pass.
        TQSound2D.MuteSoundEffect = !muted;
        game.Host.Step();
        Assert.Equal(muted, source.Require<AudioSource>().Mute);
    });

    [Theory]
    [InlineData("""<PlatformHide IgnorePlatform="International" />""", true)]
    [InlineData("""<PlatformHide IgnorePlatform="ChineseAndroid" />""", false)]
    [InlineData("<AndroidCNActive />", false)]
    public void AnObjectOfAnotherEditionIsHidden(string filter, bool shown) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var filtered = Make(game, $"<Object>{filter}</Object>");
        game.Host.Step();
        Assert.Equal(shown, filtered.Active);
    });

    [Theory]
    [InlineData("Stop", false, 0)]
    [InlineData("Stpo", true, 1)]
    public void AClipsEventReachesTheNamedComponentOfItsTargetOrIsLoggedAndSkipped(string method, bool flows, int errors) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var pool = Make(game, $"""
            <Object>
              <ClipPlayer><AnimationClip name="Dry"><ClipEvent at="0.5" call="DoEvent({method})" /></AnimationClip></ClipPlayer>
              <AnimationEventInvoke Target="#Pool" TargetType="FluidCreator" />
              <Object name="Pool"><LevelBorder /><FluidCreator /></Object>
            </Object>
            """).GetInChildren<FluidCreator>()!;
        // The event lies at 0.5 s, so the checks at 0.4 s and 0.6 s stand on either side of it.
        // The unknown name must leave the pool flowing and log one error that holds the name.
        game.Run(0.4f);
        Assert.True(pool.Enabled);
        game.Run(0.2f);
        Assert.Equal((flows, errors), (pool.Enabled, game.Host.Logged(LogLevel.Error).Count(line => line.Contains(method, StringComparison.Ordinal))));
    });

    [Theory]
    [InlineData(true, "over")]
    [InlineData(false, "waiting")]
    public void AWaitingStateEndsOnlyWithAWin(bool win, string state) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Open(game.Fixture("Blocked"));
        var animator = Make(game, """
            <Object>
              <Animator>
                <Machine bools="over">
                  <State name="over" when="over" />
                  <State name="waiting"><CheckOverStateMachine /></State>
                </Machine>
              </Animator>
            </Object>
            """).Require<Animator>();
        game.Run(0.1f);
        Assert.Equal("waiting", animator.StateName);

        // The level ends in both rows; a loss must leave the animator where it waits.
        game.Level.GameOver(win);
        game.Run(0.1f);
        Assert.Equal(state, animator.StateName);
    });

    /// <summary>
    /// The content name is fixed, so each test builds one object in a game of its own.
    /// </summary>
    private static SceneObject Make(GameDriver game, string template)
    {
        game.Host.AddContent("Prop.xml", template);
        return Assets.Require<Template>("Prop").Instantiate();
    }
}
