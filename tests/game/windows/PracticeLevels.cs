namespace Linchpin.Game.Tests;

/// <summary>Small levels that stand in for the catalogue's, so that the windows' tests don't depend on any puzzle.</summary>
internal static class PracticeLevels
{
    /// <summary>"First" and then "Last" win; "Trap" drops a boulder on the hero.</summary>
    public const string Plain = """
        <Scene from="Scenes/Places/Desert">
          <GameManager m_LevelRoot="#Stage" m_PlugHintStep="#First #Last" />
          <Object from="Characters/Hero" at="-2,-5.75" />
          <Object name="Stage">
            <Object from="Pieces/Wall" path="-5,-6 5,-6" />
            <Object name="Trap" from="Pieces/Pin" at="-4,0" to="-1,0" />
            <Object from="Pieces/Boulder" at="-2,0.85" />
            <Object name="First" from="Pieces/Pin" at="4,2" to="1,2" IsKey="true" />
            <Object name="Last" from="Pieces/Pin" at="4,-1" to="1,-1" IsKey="true" />
          </Object>
        </Scene>
        """;

    /// <summary>"First" wins the first stage and "Last" the second.</summary>
    public const string TwoStages = """
        <Scene from="Scenes/Places/Desert">
          <GameManager m_LevelRoot="#One #Two" m_PlugHintStep="#First #Last" />
          <Object from="Characters/Hero" at="0,-5.75" />
          <Object from="Pieces/Wall" path="-5,-6 20,-6" />
          <Object name="One">
            <Object name="First" from="Pieces/Pin" at="3,0" to="0,0" IsKey="true" />
          </Object>
          <Object name="Two" at="10,0">
            <Object name="PlayerStartPoint" at="3,-5.75" />
            <Object name="Last" from="Pieces/Pin" at="2,3" to="-1,3" IsKey="true" />
          </Object>
        </Scene>
        """;

    /// <summary>Puts a practice level in the place of a level's scene.</summary>
    public static LevelConfig Practise(this GameDriver game, LevelConfig level, string scene = Plain)
    {
        var shipped = Assets.Library.Files.FirstOrDefault(file => file.Name == level.SceneName && file.Path.StartsWith("Scenes/", StringComparison.Ordinal));
        game.Host.AddContent(shipped?.Path ?? $"Scenes/{level.SceneName}.xml", scene);
        return level;
    }

    /// <summary>The catalogue's level of that index as a practice level without cut scenes, offers or awards.</summary>
    public static LevelConfig Practise(this GameDriver game, int index, string scene = Plain)
    {
        var level = LevelSetting.Instance.Levels[index];
        (level.AnimeOpeningName, level.AnimeEndingName, level.PopWinType, level.MuseumAward) = ("", "", ELevelPopWin.None, null);
        return game.Practise(level, scene);
    }

    /// <summary>Waits until a tap can reach a pin of the level in play, and pulls it.</summary>
    public static void TapPin(this GameDriver game, string name)
    {
        game.RunUntil(() => GameManager.Instance is { IsGameOver: false } && !PlugUnitBase.LockAllPlug && !game.Hero.IsMoveToPoint && CanTap(name));
        Assert.True(game.Pull(SceneObject.Find(name)!.Require<PlugUnitBase>()));
    }

    public static bool CanTap(string name) => SceneObject.Find(name) is { } target && Pointer.PointOn(target) is not null;

    /// <summary>Plays a plain practice level to its result window.</summary>
    public static UIGameOver Finish(this GameDriver game, LevelConfig level, bool win)
    {
        game.Open(level);
        Array.ForEach<string>(win ? ["First", "Last"] : ["Trap"], game.TapPin);
        game.RunUntil(() => game.Shows("GameOver"));
        return game.Window<UIGameOver>();
    }

    /// <summary>Runs until the curtain has risen on a new play of a level.</summary>
    public static void AwaitLevel(this GameDriver game, int index)
    {
        game.RunUntil(() => game.Shows("GamePlay") && GameManager.CurrentLevel!.Index == index);
        game.Settle();
    }
}
