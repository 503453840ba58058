namespace Linchpin.Game.Core;

/// <summary>The offer or visit that follows the first clear of a level.</summary>
public enum ELevelPopWin
{
    None,
    SlotMachine,
    MuseumRandom,
    Interview,
    BonusLevel,
    Tourist,
    SaleBundle,
    UltimateBundle,
    TicketBundle299,
    TicketBudnle499,
    TicketBudnle999,
    TicketBudnle1999,
}
