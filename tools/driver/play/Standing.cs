/*
 * Describes a level's state as one comma-separated line, which Sitting adds to its setbacks. Facts
 * yields the hero's place first, then only those facts that apply.
 */
namespace Linchpin.Driver;

/// <summary>Puts into words why a level stands as it does.</summary>
public static class Standing
{
    public static string Of(GameDriver game) => string.Join(", ", Facts(game));

    private static IEnumerable<string> Facts(GameDriver game)
    {
        var (level, hero) = (game.Level, game.Hero);
        yield return hero.Exists() ? $"hero at {Spot(hero.Transform.Position2D)}" : "hero gone";
        if (hero.FinishState != PlayerController.EFinishType.None)
        {
            yield return $"finished by {hero.FinishState}";
        }

        if (level.LevelTotalCount > 1)
        {
            // The index counts from 0, so index 1 reads "stage 2".
            yield return $"stage {level.NowLevelIndex + 1}";
        }

        // A treasure level reports its counts instead of a single goal; the tagged goal is looked
        // for only without a TreasureCreator.
        if (level.GetLevelObjController<TreasureCreator>() is not null)
        {
            yield return $"{hero.getTreatureNum} treasure collected and {level.destroyTreatureCount} destroyed";
        }
        else if (SceneObject.FindWithTag("LevelTarget") is { } goal)
        {
            yield return $"\"{goal.Name}\" not collected";
        }

        foreach (var target in level.GetLevelObjControllers<ILevelTarget>().Where(target => !target.IsUnlock).OfType<Component>())
        {
            yield return $"key \"{target.Name}\" locked";
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the game's language: (1.5, -3) gives
    /// "1.5,-3.0".
    /// </summary>
    internal static string Spot(Vector2 point) => FormattableString.Invariant($"{point.X:0.0},{point.Y:0.0}");
}
