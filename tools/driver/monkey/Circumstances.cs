/*
 * Turns a seed into a starting situation for the driver: save, language and phone are each picked
 * by a remainder of the seed. PowerOn builds a GameDriver with that phone and language and, unless
 * the save is early, fills the preferences with values drawn from a Random with the same seed, so
 * a seed repeats its situation.
 */
namespace Linchpin.Driver;

/// <summary>The save, language and phone that a seed stands for. Any <see cref="Kinds"/> seeds in a row cover every save on every phone.</summary>
public sealed record Circumstances(int Seed)
{
    private static readonly (string Name, string Settings)[] Phones =
    [
        ("plain phone", "{}"),
        ("consent needed", """{ "needsConsent": true }"""),
        ("no ads", """{ "ads": { "rewarded": false, "interstitial": false } }"""),
        ("all ads", """{ "ads": { "banner": true, "crossPromo": true }, "remoteConfig": { "interstitial_timer": 5, "min_level_interstitial": 0 } }"""),
        ("offline", """{ "online": false }"""),
    ];

    private static readonly int[] Purses = [0, 300, 2500, 40000];

    private enum Save
    {
        Early,
        Middle,
        Finished,
    }

    public static int Kinds => Phones.Length * Saves.Length;

    private static Save[] Saves => Enum.GetValues<Save>();

    /// <summary>
    /// Save and phone vary independently because 3 saves and 5 phones share no factor; a sixth
    /// phone would break that. Seed 7 gives Middle (7 % 3 = 1), "no ads" (7 % 5 = 2) and, being
    /// odd, Chinese.
    /// </summary>
    private Save Progress => Saves[Seed % Saves.Length];

    private Language Language => Seed % 2 == 0 ? Language.English : Language.ChineseSimplified;

    private (string Name, string Settings) Phone => Phones[Seed % Phones.Length];

    /// <summary>The game before its first scene. An early save is an empty one; a middle one stands at a level that an offer follows.</summary>
    public GameDriver PowerOn()
    {
        var game = new GameDriver(host =>
        {
            File.WriteAllText(Path.Combine(host.DataFolder, "settings.json"), Phone.Settings);
            return host with { Language = Language, RandomSeed = Seed };
        });
        if (Progress != Save.Early)
        {
            // The draws below share one Random, so adding, dropping or reordering one changes what
            // the later ones give for a seed.
            var (dice, levels) = (new Random(Seed), LevelSetting.Instance.Levels);
            var beforeOffers = levels.Where(level => level.PopWinType != ELevelPopWin.None).ToList();
            var cleared = Progress == Save.Finished ? levels.Count : beforeOffers[dice.Next(beforeOffers.Count)].Index;
            CutSceneManager.SetCutScenesPlayed(CutSceneManager.ECutScenesType.Opening);
            Preferences.SetInt(GameData.KEY_LEVEL_INDEX, cleared);
            Preferences.SetInt(GameData.KEY_LEVEL_LAST_PLAY, dice.Next(cleared));
            Preferences.SetInt(GameData.KEY_COIN, Purses[dice.Next(Purses.Length)]);
            // The upper bound is exclusive, so the progress is at least half but never full.
            Preferences.SetString(SkinManager.DATE_KEY, Json.Write(new SkinOwn { ProgressValue = dice.Next(SkinManager.FullProgress / 2, SkinManager.FullProgress) }));
            // The + 1 lets the count reach the number of chapters.
            Preferences.SetInt(UIChestBundle.KEY_CHEST_COUNT, dice.Next(LevelSetting.Instance.Chapters.Length + 1));
        }

        return game;
    }

    public override string ToString() => $"{Progress} save, {Language}, {Phone.Name}";
}
