namespace Linchpin.Game.Tests;

/// <summary>What a player does in the windows that cost or pay something.</summary>
internal static class Shopper
{
    public const string NoVideos = """{ "ads": { "rewarded": false } }""";
    public const string Thanks = "Thanks for your purchase!";
    public const string TooPoor = "Not enough coins!";

    private static readonly Vector2 OverTheList = new(540, 500);

    /// <summary>Goes to the main menu and taps one of its buttons.</summary>
    public static GameDriver Visit(this GameDriver game, string menuButton)
    {
        game.GoToMenu();
        game.Tap(menuButton);
        game.Settle();
        return game;
    }

    /// <summary>Opens the shop of a player who has been there before.</summary>
    public static GameDriver VisitShop(this GameDriver game)
    {
        OneTime.Claim("ShopGuideShown");
        return game.Visit("Shop");
    }

    /// <summary>Wheels the open list down until something can be tapped, and tells where.</summary>
    public static Vector2 ScrollTo(this GameDriver game, Component target)
    {
        for (var notches = 0; notches < 20 && Pointer.PointOn(target.Object) is null; notches++)
        {
            game.Host.Wheel(OverTheList, -1);
            game.Run(0.6f);
        }

        return Pointer.PointOn(target.Object) ?? throw new InvalidOperationException($"The list does not reach {target.Name}.");
    }

    /// <summary>Both clicks go to one spot, whatever the first one puts there.</summary>
    public static void DoubleClick(this GameDriver game, Component target)
    {
        var spot = game.ScrollTo(target);
        game.Host.Tap(spot);
        game.Host.Tap(spot);
    }

    public static Button ButtonIn(string name) => SceneObject.Find(name)!.GetInChildren<Button>()!;
}
