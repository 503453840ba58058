/*
 * Handles the windows between levels and the errands at the main menu for a Sitting. Act calls
 * TakeOffer or LeaveMenu according to the window on top. Each deal that moves coins is entered in
 * the ledger from the constants here or from the price shown, never from the game's balance, so
 * that Audit can expose a difference. TakeOffer audits once its window has gone; the menu errands
 * are audited later, when play goes on.
 */
using Linchpin.Game.Museum;

namespace Linchpin.Driver;

// What is on offer between the levels. The amounts are those that the player is promised, written down a second time on purpose.
public sealed partial class Sitting
{
    private const int TouristCoins = 250;
    private const int InterviewCoins = 400;
    private const int FreeCoins = 250;
    private const int AllInOneCoins = 15000;
    private const int UltimateCoins = 30000;

    /// <summary>What he keeps back for the next challenge.</summary>
    private const int Reserve = 600;

    /// <summary>
    /// In the order of the books in TakeOffer: Root_299 pays 10000 and Root_1999 pays 200000. The
    /// two lists must stay aligned.
    /// </summary>
    private static readonly int[] CouponCoins = [10000, 20000, 50000, 200000];
    /// <summary>
    /// Indexed by the number of chests, 0 to 10: three chests pay 3000. A higher count would throw.
    /// </summary>
    private static readonly int[] LootCoinsByChests = [0, 500, 1500, 3000, 5000, 6000, 8000, 8000, 9000, 9000, 10000];

    private bool hasRunErrands;

    /// <summary>
    /// Goes by the ledger, so coins must be entered before they count: a price of 1000 needs 1600.
    /// </summary>
    private bool CanAfford(int price) => ledger.Balance >= price + Reserve;

    private void TakeOffer(UIWindowBase window)
    {
        switch (window)
        {
            case UISkinUnlock: Watch("VideoGet"); break;
            case UISlotMachine or UIMuseumRandom: Watch("Accept"); break;
            case UIBonusLevel: Watch("Watch"); break;
            case UIMuseumTourist:
                Watch("Accept");
                ledger.Enter(TouristCoins, "from a tourist");
                break;
            case UIMuseumInterview:
                Watch("Accept");
                ledger.Enter(InterviewCoins, "for an interview");
                break;
            case UIChallengePop offer:
                game.Tap("Play");
                ledger.Enter(-offer.m_Config.Money, $"to enter {offer.m_Config.Name}");
                break;
            case UISaleBundle sale: Buy(sale.Root_AllOne.Active ? AllInOneCoins : UltimateCoins, "in a bundle"); break;
            case UITicketBundle books: Buy(CouponCoins[Array.FindIndex([books.Root_299, books.Root_499, books.Root_999, books.Root_1999], book => book.Active)], "with coupons"); break;
            case UIChestBundle:
                // The box can be on top before LeaveResult has entered the win's coins, and the
                // audit below would then fail. CountWin enters a result only once, so calling it
                // again does no harm.
                CountWin();
                // The count is read before the purchase starts, so the sum is that of the chests
                // on offer.
                Buy(LootCoinsByChests[UIChestBundle.ChestCount], "in the loot box");
                game.Tap("Done");
                break;
            case UIMuseum museum: VisitMuseum(museum); break;
            // Any other window is left alone, with no wait and no audit; PlayUntil looks again
            // after a glance.
            default: return;
        }

        game.RunUntil(() => Top != window);
        ledger.Audit();
    }

    private void Buy(int coins, string reason)
    {
        // The first tap brings up a sheet, and the second confirms on it.
        game.Tap("Buy");
        game.RunUntil(() => game.Sheet is not null);
        game.Tap("Buy");
        game.RunUntil(() => game.Sheet is null);
        game.Run(Glance);
        ledger.Enter(coins, reason);
    }

    private void VisitMuseum(UIMuseum museum)
    {
        // An exhibit that was just won is shown first, with the shelf out of the way.
        game.Run(4);
        game.RunUntil(() => museum.IsAddOver && game.Reachable("HideShelf") is not null);
        var card = museum.Cards.FirstOrDefault(card => card is { IsVideo: false, m_Unit.m_Config: { IsUnlocked: true } exhibit } && CanAfford(exhibit.Price) && Pointer.PointOn(card.Object) is not null);
        if (card is not null)
        {
            // The price comes from the card's label, so a label that differs from what the game
            // charges fails the audit.
            ledger.Enter(-int.Parse(card.Label_Price.Text), $"for the exhibit {card.m_Unit!.m_Config.Key}");
            game.Host.Tap(card);
        }

        game.Tap(museum.Btn_NextLevel.Object.Active ? "NextLevel" : "Main");
    }

    private void LeaveMenu()
    {
        if (hasRunErrands)
        {
            game.Tap("Play");
            return;
        }

        // Set before the errands, so they run once per sitting; later visits just tap "Play".
        hasRunErrands = true;
        // Comes before the outfit so that the 250 free coins count towards what he can afford.
        FetchFreeCoins();
        BuyOutfit();
        game.Tap("Challenges");
        game.Tap("Daily");
        game.Tap("DailyPlay");
    }

    private void FetchFreeCoins()
    {
        game.Tap("Shop");
        game.Tap("FreeCoins");
        ledger.Enter(FreeCoins, "from the shop");
        game.Tap("Back");
    }

    private void BuyOutfit()
    {
        game.Tap("Wardrobe");
        game.Settle();
        var card = SceneObject.FindComponents<PartSkinItem>().Find(card => card.Root_Price.Active && CanAfford(card.m_Config.Price) && Pointer.PointOn(card.Object) is not null);
        if (card is not null)
        {
            ledger.Enter(-int.Parse(card.Label_Price.Text), $"for the outfit {card.m_Config.Key}");
            game.Host.Tap(card);
        }

        game.Tap("Back");
    }
}
