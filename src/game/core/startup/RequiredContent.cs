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
        ?? (LevelSetting.Instance.Levels.Count == 0 ? $"\"{LevelSetting.AssetName}\" lists no level." : null)
        ?? Missing<MuseumSetting>(MuseumSetting.AssetName)
        ?? Missing<SpineAttachSetting>(SpineAttachSetting.AssetName);

    private static string? Missing<T>(string name)
        where T : DataAsset
    {
        try
        {
            return Assets.Load<T>(name) is null ? $"the settings asset \"{name}\" is missing." : null;
        }
        catch (ContentException broken)
        {
            return $"the settings asset \"{name}\" does not load: {broken.Message.Split('\n')[0]}";
        }
    }
}
