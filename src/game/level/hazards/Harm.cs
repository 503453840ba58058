namespace Linchpin.Game.Level;

/// <summary>How hazards end the hero or an enemy. The girl is neither, and they spare her.</summary>
internal static class Harm
{
    public static void Burn(Body victim) => Kill(victim, PlayerController.EFinishType.Fire, EnemyController.EDeadType.Fire);

    /// <summary>Tells whether the body was the hero's or an enemy's.</summary>
    public static bool Kill(Body victim, PlayerController.EFinishType heroFate, EnemyController.EDeadType enemyFate)
    {
        switch (victim.Object.Tag)
        {
            case LevelTags.Player:
                victim.Get<PlayerController>()?.SetFinishState(heroFate, false);
                return true;
            case LevelTags.Enemy:
                victim.Get<EnemyCommonUnit>()?.Dead(enemyFate);
                return true;
            default:
                return false;
        }
    }
}
