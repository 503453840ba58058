namespace Linchpin.Game.Core;

/// <summary>The settings assets without which the game cannot run.</summary>
public static class RequiredContent
{
    /// <summary>Names the first asset that is missing or unusable, or answers null when all is in place.</summary>
    public static string? FindFault() =>
        Missing<SettingAsset>("SettingAsset")
        ?? Missing<LocalizationSetting>(LocalizationSetting.AssetName)
        ?? Missing<GameSetting>(GameSetting.AssetName)
        ?? Missing<ServiceSetting>(ServiceSetting.AssetName)
        ?? Missing<SkinSetting>(SkinSetting.AssetName)
        ?? Missing<LevelSetting>(LevelSetting.AssetName)
        ?? Missing<MuseumSetting>(MuseumSetting.AssetName)
        ?? (LevelSetting.Instance.Levels.Count == 0 ? $"\"{LevelSetting.AssetName}\" lists no level." : null);

    private static string? Missing<T>(string name)
        where T : DataAsset =>
        Assets.Load<T>(name) is null ? $"the settings asset \"{name}\" is missing." : null;
}
