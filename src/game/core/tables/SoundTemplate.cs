namespace Linchpin.Game.Core;

/// <summary>A sound of the game and how it is played.</summary>
/// <param name="key">"Common:" and the sound's name.</param>
/// <param name="Name">Clip names separated by ':'; one is picked at random.</param>
public sealed record SoundTemplate(string key, string Name) : TableRow<SoundTemplate>(key), ITable<SoundTemplate>
{
    /// <summary>Keys separated by ','; while one of them plays, this sound is refused.</summary>
    public string MutexSoundID { get; init; } = "";

    /// <summary>Keys separated by ',' that are stopped before this sound starts.</summary>
    public string MutexAndStopSoundID { get; init; } = "";

    public float Delay { get; init; }

    public bool IsLoop { get; init; }

    public float Volume { get; init; } = 1f;

    public static IEnumerable<SoundTemplate> BuildRows() =>
    [
        Row("button"), Row("bg") with { IsLoop = true, Volume = 0.5f }, Row("win"), Row("fail"),
        Row("plug1") with { Volume = 2f }, Row("plug2"), Solo("water"), Solo("lava"), Solo("stone"), Solo("treasure"),
        Row("story1_1") with { Name = "die_fire" }, Solo("electric"), Row("story1_3") with { Name = "player_win" },
        Solo("chiiiii") with { Delay = 0.5f }, Solo("bubble"), Row("extinguisher"), Row("dogeat"), Row("dogattack"),
        Solo("walk"), Row("thief"), Row("zzz"), Row("Grrrr"), Row("eat"), Row("timetravel"), Row("snap"), Row("threw"),
        Row("ambulance"), Row("UFO"), Row("arrow"), Row("batA"), Row("sword"), Row("underattack"), Solo("kuangche"),
        Row("onfire"), Row("suck"), Row("magic"), Row("stonedoor"), Row("dropwater"), Row("howl"), Row("warning"),
        Row("opendoor"), Row("zombieA"), Solo("MCdie1"), Solo("MCdie2"), Solo("MCdie3"), Solo("Mcgold"), Row("wipe"),
        Row("knightD"), Row("vampireA"), Row("takeoff"), Solo("get"), Solo("stonehit"), Row("hintbulb"), Row("thiefdie"),
        Row("autodoor"), Row("goldfly") with { Volume = 0.3f }, Row("boom"), Row("car"), Row("alienAttack"), Row("drill"),
        Row("slideplug"), Row("lightsaber"), Row("beastTrap"), Row("beastAttack"), Row("beastDie"), Row("SlotMachine"),
        Row("rewardGet_Big"), Row("rewardGet_Small"), Row("ironCageClose"),
    ];

    private static SoundTemplate Row(string name) => new($"Common:{name}", name);

    /// <summary>A sound that never plays over itself, however many drops or coins ask for it.</summary>
    private static SoundTemplate Solo(string name) => Row(name) with { MutexSoundID = $"Common:{name}" };
}
