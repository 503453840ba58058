/*
 * Follows limited offers from opening to purchase or refusal: the loot box fed by collected
 * chests, the sale bundles and the ticket bundles. The tests open an offer directly or by staging
 * it, answer the payment sheet, then compare balances, recorded events and open windows. Double
 * clicks and cancelled sheets are mixed in to show that goods are granted once and only after
 * payment.
 */
using static Linchpin.Game.Tests.Shopper;

namespace Linchpin.Game.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// The contents grow in steps with the number of chests, and the last value picks the chest
    /// picture. Both sides of the selling limit are covered: 4 chests cannot be bought and 5 can.
    /// </summary>
    [Theory]
    [InlineData(1, "X500|NEW SKIN X1", 0)]
    [InlineData(4, "X5000|X1|NEW SKIN X1|MUSEUM COLLECTION X1", 0)]
    [InlineData(5, "X6000|X1|NEW SKIN X2|MUSEUM COLLECTION X1", 1)]
    [InlineData(7, "X8000|X2|NEW SKIN X2|MUSEUM COLLECTION X2", 1)]
    [InlineData(14, "X10000|X5|NEW SKIN X3|MUSEUM COLLECTION X3", 2)]
    public void The_loot_box_grows_with_the_chests_and_sells_from_five_on(int chests, string rows, int art) => Isolated.Run(() =>
    {
        using var game = App.Start();
        var box = OpenLootBox(game, chests);

        Assert.Equal(rows, string.Join('|', SceneObject.Find("Loot")!.GetAllInChildren<Label>().Select(label => label.Text)));
        // At most ten chests are shown, so 14 chests still give ten running pictures, all with the
        // same art.
        Assert.Equal(Enumerable.Repeat(box.Sp_Chest[art], Math.Min(chests, 10)), box.Im_Chest.Where(chest => chest.IsRunning).Select(chest => chest.Sprite));
        Assert.Equal(chests >= 5, Pointer.ReachableButtons().Contains(box.Btn_Buy));
    });

    [Fact]
    public void The_loot_box_pays_its_ladder_once() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var box = OpenLootBox(game, 7);

        game.Host.Tap(box.Btn_Buy);
        game.Choose("Cancel");
        // Cancelling must pay nothing and leave the purchase panel open, so the same window can be
        // used for the real purchase.
        Assert.Equal((0, true), (GameData.GetCoin(), box.Root_Buy.Active));

        game.DoubleClick(box.Btn_Buy);
        game.Choose("Buy");
        game.Tap("Done");

        // Matches the row for seven chests: 8000 coins, 2 tickets, two skins of which skin7 is put
        // on, and two museum pieces. The chest count stays at 7.
        Assert.Equal((8000, 2, "skin7", 7), (GameData.GetCoin(), GameData.GetVideoTicket(), SkinManager.Instance.UseSkin, UIChestBundle.ChestCount));
        Assert.True(SkinManager.Instance.CheckSkinOwn("skin12"));
        // The cast gives the list a type, without which Select could not be called on it. The
        // third piece must be missing, as seven chests grant only two.
        Assert.Equal([true, true, false], ((string[])["E_1desertB", "E_2cityC", "E_4cabinC"]).Select(MuseumDataManager.Instance.CheckOwn));
        Assert.Equal(["lootBox|7"], game.Events("lootBox"));
        Assert.False(game.Shows("ChestBundle"));
    });

    [Fact]
    public void The_loot_box_offers_itself_once_at_five_chests_and_once_at_ten() => Isolated.Run(() =>
    {
        using var game = App.Start();
        List<int> offeredAt = [];

        // Integer division visits each count from 0 to 11 twice in a row. An offer repeated at an
        // unchanged count would therefore show up as a second 5 or 10.
        for (var win = 0; win < 24; win++)
        {
            Preferences.SetInt(UIChestBundle.KEY_CHEST_COUNT, win / 2);
            UIChestBundle.CheckPop();
            // Adds the current count once for each open window, and nothing when none opened.
            // Closing all windows afterwards keeps one round from being counted in the next.
            offeredAt.AddRange(game.OpenWindows.Select(_ => win / 2));
            UIManager.Instance.CloseAllWindow();
        }

        Assert.Equal([5, 10], offeredAt);
    });

    [Theory]
    [InlineData("SaleBundle", "$4.99", 15000, "UltraBundle699")]
    [InlineData("SaleBundle.Ultimate", "$2.99", 30000, "AllinOneBundle699")]
    public void A_sale_bundle_leads_to_the_menu_and_retires_its_card_in_the_shop(string offer, string price, int coins, string leftInShop) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Stage(offer);
        // Read after staging, so that the comparison covers only what the purchase itself adds.
        var before = GameData.GetCoin();

        game.Choose(price);
        Assert.True(App.Says("THIS IS A ONE TIME OFFER ONLY, PRICE WILL \nREVERT TO $6.99 ONCE YOU EXIT THE SCREEN"));
        game.Choose("Buy");

        Assert.Equal((coins, true, false), (GameData.GetCoin() - before, App.Says(Thanks), game.Shows("SaleBundle")));
        Assert.Equal("iap|0|3", game.Events("iap")[0]);
        game.Tap("Shop");
        game.Settle();
        // The bought bundle's card is gone and the other one stays. After SaleBundle, for example,
        // only UltraBundle699 is left.
        Assert.Equal([leftInShop], SceneObject.FindComponents<PartShopBundleItem>().Select(card => card.storeKey));
    });

    [Theory]
    [InlineData("TicketBundle", "$2.99", 20, false)]
    [InlineData("TicketBundle.499", "$4.99", 40, true)]
    [InlineData("TicketBundle.999", "$9.99", 90, false)]
    [InlineData("TicketBundle.1999", "$19.99", 200, true)]
    public void Bought_coupons_lead_to_the_menu_once(string offer, string price, int tickets, bool closesByHand) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Stage(offer);
        var loads = 0;
        // Subscribed after staging, so only scene loads caused by the purchase are counted.
        Scenes.Loaded += _ => loads++;

        game.Choose(price);
        game.Choose("Buy");
        // Close is the only button left after paying, so the bundle cannot be bought again from
        // here.
        Assert.Equal(["Close"], Pointer.ReachableButtons().Select(button => button.Name));
        if (closesByHand)
        {
            game.Tap("Close");
        }

        // Long enough for the window to leave by itself. In the cases closed by hand the same wait
        // shows that no second load follows.
        game.Run(6);
        Assert.Equal((tickets, 1), (GameData.GetVideoTicket(), loads));
        Assert.Equal(["MainMenu"], game.OpenWindows);
    });

    [Theory]
    [InlineData("SaleBundle", "NoThanks")]
    [InlineData("TicketBundle", "Close")]
    public void A_declined_offer_leaves_the_player_where_he_was(string offer, string button) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Stage(offer);

        game.Tap("Buy");
        game.Choose("Cancel");
        game.Tap(button);
        game.Run(5);

        // Neither the menu nor any other window may appear, even after a wait. Refusing must not
        // lead on as a purchase does.
        Assert.Empty(game.OpenWindows);
        Assert.Empty(game.Events("pay"));
    });

    /// <summary>
    /// Stores the chest count before opening the window, which has to find it there, then waits
    /// until the window has settled.
    /// </summary>
    private static UIChestBundle OpenLootBox(GameDriver game, int chests)
    {
        Preferences.SetInt(UIChestBundle.KEY_CHEST_COUNT, chests);
        UIManager.Instance.OpenWindow(EUIName.ChestBundle);
        game.Settle();
        return game.Window<UIChestBundle>();
    }
}
