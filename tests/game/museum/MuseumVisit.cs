using System.Text.Json;

namespace Linchpin.Game.Tests;

/// <summary>What the museum's tests see and do.</summary>
internal static class MuseumVisit
{
    public static MuseumSceneManager House => MuseumSceneManager.Instance;

    public static Vector2 View => Camera.Main!.Transform.Position2D;

    /// <summary>The keys of the exhibits that stand in their rooms.</summary>
    public static List<string> OnShow => [.. House.Units.Where(spot => spot.Object.Active).Select(spot => spot.m_Config.Key)];

    /// <summary>The keys on the shelf's cards, with "-" for a stay-tuned card.</summary>
    public static string Shelf => string.Join(' ', UIMuseum.Instance.Cards.Select(card => card.m_Unit?.m_Config.Key ?? "-"));

    /// <summary>The exhibits in the saved record.</summary>
    public static List<string> Gained => [.. JsonSerializer.Deserialize<JsonElement>(Preferences.GetString("PlayerMuseumData", """{"Own":[]}"""))
        .GetProperty("Own").EnumerateArray().Select(key => key.GetString()!)];

    public static Vector2 CameraPoint(int index) => House.GetCameraPoint(index).XY();

    /// <summary>A player who has had the museum's tour.</summary>
    public static GameDriver Player(int levelsCleared, int coins = 0, string? folder = null)
    {
        var game = App.Start(folder: folder);
        GameData.SetLevelIndex(levelsCleared);
        GameData.SetCoin(coins, isAdd: false);
        OneTime.Claim(UIMuseum.FirstVisitKey);
        return game;
    }

    public static void Own(params string[] keys) => Array.ForEach(keys, MuseumDataManager.Instance.AddItem);

    public static void TapCard(this GameDriver game, int position) => game.Host.Tap(UIMuseum.Instance.Cards[position]);

    /// <summary>Drags the rooms by so many pixels.</summary>
    public static void Pan(this GameDriver game, float pixels) =>
        game.Host.Drag(new Vector2(540 - (pixels / 2), 900), new Vector2(540 + (pixels / 2), 1000));

    /// <summary>Runs until this is the only window and stands still.</summary>
    public static void Reach(this GameDriver game, string window)
    {
        game.RunUntil(() => game.OpenWindows.SequenceEqual([window]), what: $"only {window} is open");
        game.Settle();
    }

    /// <summary>Clears a level for the first time, with this offer to follow.</summary>
    public static void Clear(this GameDriver game, int index, ELevelPopWin offer, string? award = null)
    {
        var level = game.Practise(index);
        game.Practise(index + 1);
        level.PopWinType = offer;
        level.MuseumAward = Array.Find(MuseumSetting.Instance.Exhibits, exhibit => exhibit.Key == award);
        game.Finish(level, win: true);
    }
}
