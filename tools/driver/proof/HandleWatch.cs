/*
 * Starts with all pieces in Hidden and, at each step of the game, strikes out those whose handle
 * is in clear view on the current stage. What remains after play was never seen. Dispose ends the
 * watching by unsubscribing from Stepped.
 */
namespace Linchpin.Driver;

/// <summary>Watches a level being played, to tell which handles never lie in plain view while their stage is on.</summary>
internal sealed class HandleWatch : IDisposable
{
    /// <summary>Most of a ring or knob, in world units.</summary>
    private const float HandleRadius = 0.35f;

    private readonly GameDriver game;
    private readonly Player player;
    private readonly List<Rect> hud;

    public HandleWatch(GameDriver game, Player player)
    {
        (this.game, this.player) = (game, player);
        Hidden = [.. game.Pieces];
        var window = game.Window<UIGamePlay>();
        // Set before the HUD is measured, so that the replay button's state suits the kind of
        // level. The rectangles are taken once and do not follow later changes.
        window.Btn_Replay.Object.Active = !window.IsBonusLevel;
        hud = window.GetAllInChildren<Image>().ConvertAll(image => image.RectTransform.WorldRect);
        game.Stepped += Look;
        Look();
    }

    public List<PlugUnitBase> Hidden { get; }

    public void Dispose() => game.Stepped -= Look;

    private void Look()
    {
        // While all plugs are locked, a visible handle does not count.
        if (!PlugUnitBase.LockAllPlug)
        {
            Hidden.RemoveAll(piece => piece.Exists() && player.StageOf(piece) == game.Level.NowLevelIndex && IsInView(piece));
        }
    }

    private bool IsInView(PlugUnitBase piece)
    {
        var handle = piece.Transform.Find("root/handle") ?? piece.Transform.Find("root") ?? piece.Transform;
        // All four points must be on screen and clear of the HUD: a handle at (2, 1) is tested at
        // (2.35, 1), (2, 1.35), (1.65, 1) and (2, 0.65).
        Vector2[] rim = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        return rim.Select(way => Camera.Main!.WorldToScreen(handle.Position2D + (HandleRadius * way)))
            .All(point => new Rect(Vector2.Zero, Screen.Size).Contains(point) && !hud.Exists(part => part.Contains(point)));
    }
}
