/*
 * Breaks a running game in one way per case and requires the walk of WayOut to stop with an
 * exception that tells of the damage. The harm is done after strict checking is on and the menu is
 * reached, so the walk meets it from a known screen.
 */
namespace Linchpin.Game.Tests;

/// <summary>Random play is worth only as much as its checks, so each is shown to fire.</summary>
public class WayOutTests
{
    public enum Harm
    {
        NoWindowLeft,
        TimeStands,
        TwoMenus,
        Debt,
        LoggedError,
    }

    [Theory]
    [InlineData(Harm.NoWindowLeft, "cannot get back to the menu")]
    [InlineData(Harm.TimeStands, "not as it should be")]
    [InlineData(Harm.TwoMenus, "not as it should be")]
    [InlineData(Harm.Debt, "has -1 coins")]
    [InlineData(Harm.LoggedError, "logged: oops")]
    public void A_broken_game_is_found_out(Harm harm, string finding) => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.BeStrict();
        game.GoToMenu();
        switch (harm)
        {
            case Harm.NoWindowLeft: UIManager.Instance.CloseAllWindow(); break;
            case Harm.TimeStands: Time.Scale = 0; break;
            case Harm.TwoMenus: UIManager.Instance.OpenWindow(EUIName.MainMenu); break;
            case Harm.Debt: GameData.SetCoin(-1); break;
            case Harm.LoggedError: Log.Error("oops"); break;
        }

        // Assert.Throws accepts this exact type and returns the exception, so a crash of another
        // kind does not count as a finding.
        Assert.Contains(finding, Assert.Throws<InvalidOperationException>(new WayOut(game).Walk).Message);
    });
}
