/*
 * Keeps the ticket and its level's record together: a set record hides it at the start, and taking
 * it sets the record and adds one.
 */
namespace Linchpin.Game.Level;

/// <summary>A video ticket that lies in a level.</summary>
public sealed class VideoTicketUnit : PickupUnit
{
    protected override bool WasTaken(LevelDataManager records, int level) => records.GetLevelVideoTicket(level);

    protected override void Grant(LevelDataManager records, int level)
    {
        records.SetLevelVideoTicket(level);
        GameData.SetVideoTicket(1, Transform.Position, isAdd: true);
        Referee.Present?.AddGetVideoTicketNum();
    }
}
