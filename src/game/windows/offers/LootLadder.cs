/*
 * Adds up the rewards of the first rungs of a fixed ladder, so each chest count pays its own rung
 * and all those before it. The loot box window shows these sums.
 */
namespace Linchpin.Game.Windows;

/// <summary>What the loot box pays: one rung for each chest collected.</summary>
internal static class LootLadder
{
    /// <summary>
    /// Position is meaning here: the first rung belongs to the first chest. The length should stay
    /// equal to FullBar in UIChestBundle, or bar and ladder fill at different counts.
    /// </summary>
    private static readonly Rung[] Rungs =
    [
        new(Coins: 500, Skin: "skin12"),
        new(Coins: 1000, Tickets: 1),
        new(Coins: 1500, Exhibit: "E_1desertB"),
        new(Coins: 2000),
        new(Coins: 1000, Skin: "skin7"),
        new(Coins: 2000),
        new(Tickets: 1, Exhibit: "E_2cityC"),
        new(Coins: 1000, Skin: "skin17"),
        new(Tickets: 3),
        new(Coins: 1000, Exhibit: "E_4cabinC"),
    ];

    /// <summary>What a full bar pays.</summary>
    public static (int Coins, int Tickets, List<string> Skins, List<string> Exhibits) Everything => SumFor(Rungs.Length);

    public static (int Coins, int Tickets, List<string> Skins, List<string> Exhibits) SumFor(int chests)
    {
        // Take accepts any count: zero or less gives empty sums, and more than the ladder holds
        // gives all of it. Three chests give 3000 coins, 1 ticket, one skin and one exhibit.
        var reached = Rungs.Take(chests).ToList();
        return (
            reached.Sum(rung => rung.Coins),
            reached.Sum(rung => rung.Tickets),
            [.. reached.Select(rung => rung.Skin).OfType<string>()],
            [.. reached.Select(rung => rung.Exhibit).OfType<string>()]);
    }

    private sealed record Rung(int Coins = 0, int Tickets = 0, string? Skin = null, string? Exhibit = null);
}
