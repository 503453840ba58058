/*
 * Checks which of two entries counts when a breakable piece's tag list names the same tag twice:
 * the log is read right after instantiation, and the effect that stands in the scene after the
 * touch tells which entry was obeyed.
 */
namespace Linchpin.Game.Tests.Level;

public sealed class HazardTests
{
    /// <summary>
    /// Both orders are run, so a choice made by the effect's name instead of its place would fail
    /// one row.
    /// </summary>
    [Theory]
    [InlineData("huoyan", "Shatter")]
    [InlineData("Shatter", "huoyan")]
    public void ABreakablePieceThatListsATagTwiceKeepsTheFirstEntryAndLogsTheSecond(string first, string second) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Host.AddContent("Breakable.xml", $"""
            <Object>
              <Object name="Vase">
                <BoxCollider size="2,0.5" />
                <CollisionTagDeletUnit DeletGameOver="true"><TagDelet tag="Hot" effect="{first}" /><TagDelet tag="Hot" effect="{second}" /></CollisionTagDeletUnit>
              </Object>
              <Object tag="Hot" at="0,1.5"><Body /><CircleCollider radius="0.3" /></Object>
            </Object>
            """);
        var vase = Assets.Require<Template>("Breakable").Instantiate().Transform.Find("Vase")!.Object;
        Assert.Equal(["Vase lists the tag \"Hot\" twice; its first entry holds."], game.Host.Logged(LogLevel.Error));

        game.RunUntil(() => !vase.Exists(), 2);
        game.Host.Step();
        Assert.Equal((true, false), (SceneObject.Find(first).Exists(), SceneObject.Find(second).Exists()));
    });
}
