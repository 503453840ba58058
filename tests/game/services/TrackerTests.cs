/*
 * Checks the JSON documents that the tracker writes and the events that make up a visit, without
 * any server. Some tests call TidewellHelper.ToJson and compare the text, while others play, pause
 * or shift the clock and read the events back from the game. The exact form matters because
 * documents are also kept as text in a stored queue and patched there before they are sent.
 */
using System.Text.Json;

namespace Linchpin.Game.Tests;

public sealed class TrackerTests
{
    [Fact]
    public void ADocumentHasItsExactForm() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Launch();
        // Subtracting the elapsed time makes the present moment 1,900,000,000.5 seconds. The
        // document must say 1900000000, so the fraction is cut off.
        game.Host.Clock.Origin = DateTimeOffset.FromUnixTimeMilliseconds(1_900_000_000_500) - game.Host.Clock.Elapsed;
        string head = $$"""{"app":"6093","client":"Android","uid":"{{Device.Id}}","ver":"{{Application.Version}}","confVersion":1400,"fbid":null,""";

        // A raw string can't begin with a quotation mark right after its opening ones, so it
        // starts with a space that TrimStart takes away.
        Assert.Equal(head + """ "events":[{"action":"login","level":1001,"time":"1900000000"}]}""".TrimStart(), TidewellHelper.ToJson("login"));
        // Values are written as text: null becomes empty, a float keeps seven digits and a double
        // fifteen, and characters such as < and + stay unescaped.
        Assert.EndsWith(
            """0","v1":"-3","v2":"True","v3":"0.3333333","v4":"0.333333333333333","v5":"","v6":"关 <a+b> ++ 'é'"}]}""",
            TidewellHelper.ToJson("story", -3, true, 1f / 3, 1.0 / 3, null, "关 <a+b> ++ 'é'"),
            StringComparison.Ordinal);
    });

    [Theory]
    [InlineData("say \"hi\",\"v2\":\"x")]
    [InlineData("two\r\nlines\\")]
    [InlineData("a+++b+++++++")]
    public void NoValueBreaksTheDocumentOrTheStoredQueue(string value) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        // The values hold what could end a string, a line or a stored entry too early. Each must
        // come back unchanged, and the queue's separator must not occur in the document.
        string document = TidewellHelper.ToJson("story", value);
        Assert.Equal($"story|{value}", App.Describe(document));
        Assert.DoesNotContain(TWBrokenNetworkLog.Separator, document, StringComparison.Ordinal);
    });

    [Fact]
    public void AnEarlyDocumentGetsThePresentVersionAndDeviceButKeepsItsValues() => Isolated.Run(() =>
    {
        using var game = App.Start();
        string present = TidewellHelper.ToJson("story", "\"uid\":\"x\",\"confVersion\":1234");
        // Imitates a document written before the device id was known and under another version.
        // The value contains text that looks like the same two fields, and the replacement must
        // leave it alone.
        string early = present.Replace(Device.Id, "").Replace(":1400", ":1402");
        Assert.Equal(present, TidewellHelper.ReplaceDevideID(TidewellHelper.ReplaceConfVersion(early)));
    });

    [Fact]
    public void EventsCarryTheLevelBeingPlayedAndAtMostEightValues() => Isolated.Run(() =>
    {
        using var game = App.Start();
        GameData.SetLevelIndex(7);
        int before = game.Documents().Count();
        game.Open("Level_1_1");
        game.Solve();
        TidewellHelper.Track("interstitial");
        game.RunUntil(() => game.Shows("GameOver"));
        TidewellHelper.Track("eight", 1, 2, 3, 4, 5, 6, 7, 8);
        TidewellHelper.Track("nine", 1, 2, 3, 4, 5, 6, 7, 8, 9);

        // The level is 1000 plus its number. The start and end of a level name the one being
        // played, 1001, while other events name the player's progress, where index 7 gives 1008.
        // "nine" is missing because an event with more than eight values isn't sent.
        Assert.Equal(
            ["levelStart 1001", "interstitial 1008", "levelEnd 1001", "eight 1008"],
            game.Documents().Skip(before).Select(document => JsonSerializer.Deserialize<JsonElement>(document).GetProperty("events")[0])
                .Select(told => $"{told.GetProperty("action")} {told.GetProperty("level")}").Distinct()
                .Where(told => !told.StartsWith("newGuide", StringComparison.Ordinal)));

        game.Open("Level_1_1");
        game.Solve();
        // The guide's two events come from the first play, and playing the level again adds none.
        Assert.Equal(["newGuide|0", "newGuide|1"], game.Events("newGuide"));
    });

    [Fact]
    public void AVisitGoesOnOverAShortAbsenceAndEndsAtMidnight() => Isolated.Run(() =>
    {
        using var game = App.Start();
        Assert.Equal(["install", "deviceinfo", "login"], game.Events().Select(told => told.Split('|')[0]));
        // The clock moves while the game is paused, so the game meets the absence when it resumes.
        void Leave(int seconds)
        {
            GameLoop.SetPaused(true);
            game.Host.Clock.Origin += TimeSpan.FromSeconds(seconds);
            GameLoop.SetPaused(false);
        }

        // An absence of 60 seconds continues the visit, so no sessionRecord follows. One second
        // more ends it.
        Leave(60);
        game.Run(2.5f);
        Leave(61);
        // Sets the clock 2.5 seconds before midnight, so that the four seconds run below cross it
        // while the game stays in front.
        game.Host.Clock.Origin += game.Host.Clock.Now.Date.AddDays(1).AddSeconds(-2.5) - game.Host.Clock.Now.DateTime;
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        game.Run(4);

        // The first three events belong to the launch and are skipped. Of the rest the name is
        // kept, and for sessionRecord its second value too.
        Assert.Equal(
            "background login background sessionRecord:1 login background sessionRecord:2 login background sessionRecord:2 login",
            string.Join(' ', game.Events().Skip(3).Select(told => told.Split('|')).Select(told => told[0] == "sessionRecord" ? $"{told[0]}:{told[2]}" : told[0])));
        Assert.Equal(3, Preferences.GetInt("SessionIndex"));
    });

    [Fact]
    public void WithoutAHostNothingPilesUpEvenOffline() => Isolated.Run(() =>
    {
        // These settings name no tracker host. Being offline would otherwise store the event for
        // later, so an empty queue even after the stop shows that it was dropped.
        using var game = App.Start("""{ "online": false }""");
        TidewellHelper.Track("story", 0, "Opening");
        GameLoop.Stop();
        Assert.Equal("", Preferences.GetString(TWBrokenNetworkLog.TWKeyName));
    });

    /// <summary>
    /// A run is its first number and its length, so 1 2 3 becomes 1-3 and 7 8 becomes 7-2, while a
    /// lone 5 stands by itself. The input is sorted first, and 10 is written as A, so 13 10 11 12
    /// gives A-4.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("1 3", "1|3")]
    [InlineData("1 2 3 5 7 8", "1-3|5|7-2")]
    [InlineData("13 10 11 12", "A-4")]
    public void TextureFormatsAreWrittenAsRuns(string formats, string runs) =>
        Assert.Equal(runs, DeviceReport.Runs(formats.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)));
}
