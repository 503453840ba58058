/*
 * Runs the game against a local web server and checks what the tracker sends, how it is signed,
 * and what happens when the server fails, falls silent, redirects or can't be reached. Settings
 * points both the event host and the install host at that server. A launch makes four requests,
 * the posted install, deviceinfo and login events and an install report by GET, and many tests
 * count from there. Requests take real time while the waits between attempts pass in game time, so
 * tests wait on the server or the log before they run the game further.
 */
using System.Security.Cryptography;
using System.Text;
using Linchpin.Engine.Web;
using static Linchpin.Testing.LoopbackServer;

namespace Linchpin.Game.Tests;

public sealed class TrackerServerTests
{
    private const string SigningKey = "0123456789abcdef";
    private const int SilencePatienceMinutes = 3;
    /// <summary>
    /// Bounds the real time for sending the whole stored queue, and is generous so that a slow
    /// machine doesn't fail the test.
    /// </summary>
    private const float TwoThousandRequestsSeconds = 300;

    [Fact]
    public void EventsAndTheInstallReportArriveSignedAndTheKeyStaysSecret() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(_ => new Reply(200));
        using var game = App.Start(Settings(server));
        TidewellHelper.Track("story", 0, "开场 \"one\"");
        // The launch's four requests and the story event make five.
        game.Host.WaitUntil(() => server.Requests.Count == 5);

        // Requests may arrive in any order, so the names are sorted before they are compared.
        Assert.Equal(["deviceinfo", "install", "login", "story"], Received(server).Select(told => told.Split('|')[0]).Order());
        Assert.Contains("story|0|开场 \"one\"", Received(server));
        Assert.All(server.Requests.Where(request => request.Method == "POST"), request => Assert.Equal(
            ("/track.do", "application/json", Signature(request.Body)),
            (request.Path, request["Content-Type"], request["sign"])));

        Request install = Assert.Single(server.Requests, request => request.Method == "GET");
        Assert.Matches($"^/installs.do/tide/6093[?]id={Device.Id}&network=GOOGLE_PLAY&country=CN&deviceName=.+&osName=android&osVersion=.+$", install.Path);
        // A GET has no body, so its path and query are what is signed.
        Assert.Equal(Signature(install.Path), install["sign"]);
        Assert.DoesNotContain(game.Host.Logged(), line => line.Contains(SigningKey, StringComparison.Ordinal));
    });

    /// <summary>
    /// A rejection with 400 is final, so there is one post. The other cases are tried again five
    /// times, which makes six.
    /// </summary>
    [Theory]
    [InlineData(400, 1)]
    [InlineData(503, 6)]
    [InlineData(0, 6)]
    public void AFailedRequestIsPostedAgainFiveTimesUnlessItWasRejected(int status, int posts) => Isolated.Run(() =>
    {
        static bool IsStory(Request request) => request.Body.Contains("story", StringComparison.Ordinal);
        using var server = new LoopbackServer(request => new Reply(IsStory(request) ? status : 200));
        using var game = App.Start(Settings(server));
        TidewellHelper.Track("story", 0, "Opening");
        bool IsDropped() => game.Host.Logged(LogLevel.Warning).Count > 0;
        int Failures() => game.Host.Logged().Count(line => line.StartsWith("TW resend", StringComparison.Ordinal));

        // The waits pass in game time; only the requests themselves take real time.
        for (int failed = 1; !IsDropped(); failed++)
        {
            game.Host.WaitUntil(() => Failures() >= failed || IsDropped());
            int seen = server.Requests.Count(IsStory);
            game.Run((1 << (failed - 1)) - 0.5f);
            Assert.Equal(seen, server.Requests.Count(IsStory));
        }

        List<Request> sent = [.. server.Requests.Where(IsStory)];
        Assert.Equal(posts, sent.Count);
        // Each attempt repeats the same body and signature, so the event keeps the time at which
        // it happened.
        Assert.Single(sent.Select(request => (request.Body, request["sign"])).Distinct());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatFallsSilentHoldsUpNeitherPlayNorTheExit(bool beginsToAnswer) => Isolated.Run(() =>
    {
        // Far longer than the test takes on the busiest machine, so that only a wait for the answer runs into it.
        HttpTransfer.Patience = TimeSpan.FromMinutes(SilencePatienceMinutes);
        // One server sends a status and three bytes of its body before it hangs, the other sends
        // nothing at all. A game that waits for the body would stall on the first, one that waits
        // for the status on the second.
        Reply reply = beginsToAnswer ? new Reply(200) { Body = "{\"ok\":"u8.ToArray(), CutAfter = 3, Hangs = true } : Reply.Silence;
        using var server = new LoopbackServer(_ => reply);
        using var game = App.Start(Settings(server));
        // The launch's requests must be open and unanswered before play starts, or the test would
        // show nothing about waiting.
        game.Host.WaitUntil(() => server.Requests.Count == 4);
        game.Open("Level_1_1");
        Assert.Equal(Outcome.Won, game.Solve());
        GameLoop.Stop();

        // Had anything waited for an answer, its request would have timed out and been posted again by now.
        Assert.DoesNotContain(game.Host.Logged(), line => line.StartsWith("TW resend", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    public void ARedirectIsAFailureAndTheOtherHostHearsNothing(int status) => Isolated.Run(() =>
    {
        using var elsewhere = new LoopbackServer(_ => new Reply(200));
        // The redirect keeps the path and leads to the second server. A client that follows 307
        // would repeat the post with its body there, while 302 commonly turns it into a GET, so
        // both are tried.
        using var server = new LoopbackServer(request => new Reply(status, $"Location: {elsewhere.Url}{request.Path.TrimStart('/')}"));
        using var game = App.Start(Settings(server));
        TidewellHelper.Track("story", 0, "Opening");
        bool Failed() => game.Host.Logged().Exists(line => line.StartsWith("TW resend after a failure", StringComparison.Ordinal) && line.Contains("story", StringComparison.Ordinal));
        // Ends on either outcome, so that a followed redirect fails at the assertions rather than
        // by running out of time.
        game.Host.WaitUntil(() => Failed() || elsewhere.Requests.Count > 0);

        Assert.True(Failed());
        Assert.Empty(elsewhere.Requests);
    });

    [Fact]
    public void AnAnswerCountsByItsStatusAloneAndItsBodyIsNotAwaited() => Isolated.Run(() =>
    {
        // A body that never ends: reading it would take until the time-out, and then count the event as failed.
        using var server = new LoopbackServer(_ => new Reply(200) { Body = new byte[1 << 20], CutAfter = 1 << 10, Hangs = true });
        using var game = App.Start(Settings(server));
        TidewellHelper.Track("story", 0, "Opening");
        int Answered(string outcome) => game.Host.Logged().Count(line => line.StartsWith(outcome, StringComparison.Ordinal));
        // Five successes are the launch's four requests and the story event. A single resend ends
        // the wait as well, since the test has then already failed.
        game.Host.WaitUntil(() => Answered("TW request successed") == 5 || Answered("TW resend") > 0);

        Assert.Equal((5, 0), (Answered("TW request successed"), Answered("TW resend")));
    });

    [Fact]
    public void OfflineNoRequestLeavesTheMachine() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(_ => new Reply(200));
        using var game = App.Start(Settings(server, online: false));
        TidewellHelper.Track("story", 0, "Opening");

        // The install report is the one request that does not wait for the network.
        game.Host.WaitUntil(() => game.Host.Logged().Exists(line => line is "TW request successed" or "The network is not reachable."));
        // By now the install report has been settled one way or the other, so an empty list covers
        // it too.
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void TheLatestTwoThousandOfflineEventsSurviveARestartInOrder() => App.AcrossRestarts(
        folder =>
        {
            using var server = new LoopbackServer(_ => new Reply(200));
            using var game = App.Start(Settings(server, online: false), folder);
            // The queue holds 2000 events and this makes 2001, so number 0 has to go, and the
            // launch's own events before it as well. The plus signs in the value must not be taken
            // for the mark between stored events.
            foreach (int number in Enumerable.Range(0, 2001))
            {
                TidewellHelper.Track("story", number, "a+++b");
            }

            game.Run(1.1f);
            Assert.Empty(Received(server));
        },
        folder =>
        {
            using var server = new LoopbackServer(_ => new Reply(200));
            using var game = App.PowerOn(Settings(server), folder);
            List<string> Resent() => [.. game.Host.Logged().Where(line => line.StartsWith("TW resend: ", StringComparison.Ordinal))];
            game.Launch();
            UIManager.Instance.CloseAllWindow();
            // Stored events go out five a frame: three frames send 15, and 2000 take the 400
            // frames mentioned below.
            game.Host.Step(3);
            Assert.Equal(15, Resent().Count);

            // Sending takes 400 frames at a real pace, and a busy machine may take several times as long for the requests.
            game.Host.WaitUntil(() => server.Requests.Count > 2000, seconds: TwoThousandRequestsSeconds);
            List<string> expected = [.. Enumerable.Range(1, 2000).Select(number => $"story|{number}|a+++b")];
            // The log shows the order in which the events were sent. Several requests are under
            // way together, so the server's own list is compared sorted, with this launch's login
            // added.
            Assert.Equal(expected, Resent().Select(line => App.Describe(line[line.IndexOf('{')..])));
            Assert.Equal(expected.Append("login").Order(), Received(server).Order());
            // The stored queue is empty once it is sent, so the next launch won't send the same
            // events again.
            Assert.Equal("", Preferences.GetString(TWBrokenNetworkLog.TWKeyName));
        });

    private static string Settings(LoopbackServer server, bool online = true) => Json.Write(new Dictionary<string, object>
    {
        ["online"] = online,
        ["tracker"] = new Dictionary<string, string> { ["eventHost"] = server.Url, ["installHost"] = server.Url, ["signingKey"] = SigningKey },
    });

    /// <summary>
    /// Leaves out the install report, which is a GET without a document to describe.
    /// </summary>
    private static IEnumerable<string> Received(LoopbackServer server) =>
        server.Requests.Where(request => request.Method == "POST").Select(request => App.Describe(request.Body));

    /// <summary>
    /// Works out the expected signature apart from the game's code: the MD5 of the text with the
    /// key after it, in UTF-8, as lower-case hex.
    /// </summary>
    private static string Signature(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + SigningKey)));
}
