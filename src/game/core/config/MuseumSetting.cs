namespace Linchpin.Game.Core;

/// <summary>The museum catalogue: exhibits, tourists, and which offer gives what.</summary>
public sealed class MuseumSetting : DataAsset, IContentCheck
{
    public const string AssetName = "Museum Setting";

    /// <summary>Every exhibit. The three lists below and the levels' awards pick from these.</summary>
    public MuseumConfig[] Exhibits = [];

    public MuseumConfig[] SlotMachineConfigs = [];

    /// <summary>What the random offer can give.</summary>
    public MuseumConfig[] NormalConfigs = [];

    /// <summary>Owned from the start.</summary>
    public MuseumConfig[] DefaultConfigs = [];

    public TouristConfig[] TouristConfigs = [];

    private Dictionary<string, MuseumConfig>? Dic_Default;

    public static MuseumSetting Instance => field ??= Assets.Require<MuseumSetting>(AssetName);

    public bool CheckIsDefault(string key) => (Dic_Default ??= DefaultConfigs.ToDictionary(exhibit => exhibit.Key)).ContainsKey(key);

    /// <summary>Whether the random offer has nothing left to give.</summary>
    public bool CheckNormalOwnAll() => !NormalConfigs.Any(exhibit => exhibit.IsOnOffer);

    /// <summary>Whether the slot machine has nothing left to give.</summary>
    public bool CheckSlotMachineOwnAll() => !SlotMachineConfigs.Any(exhibit => exhibit.IsOnOffer);

    public IEnumerable<string> Faults() =>
    [
        .. ProductRewards.UltraExhibits.Union(LootLadder.Everything.Exhibits).Except(Exhibits.Select(exhibit => exhibit.Key))
            .Concat(ProductRewards.AllInOneTourists.Except(TouristConfigs.Select(tourist => tourist.Key)))
            .Select(key => $"a purchase or the loot box grants {key}, which is not listed."),
        .. DefaultConfigs.CountBy(exhibit => exhibit.Key).Where(uses => uses.Value > 1).Select(uses => $"{uses.Key} is owned from the start twice."),
        .. Exhibits.Where(exhibit => Assets.Load<Sprite>(exhibit.Icon) is null).Select(exhibit => $"there is no Sprite \"{exhibit.Icon}\"."),
        .. TouristConfigs.Select(tourist => TouristConfig.FigureOf(tourist.Key))
            .Where(figure => Assets.Load<Template>(figure) is null)
            .Select(figure => $"there is no Template \"{figure}\"."),
    ];
}
