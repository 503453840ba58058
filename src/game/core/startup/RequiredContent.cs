namespace Linchpin.Game.Core;

/// <summary>The settings assets without which the game cannot run.</summary>
public static class RequiredContent
{
    /// <summary>The fault of the first asset that is missing or unusable, or null when all is in place.</summary>
    public static ContentException? FindFault() =>
        Missing<SettingAsset>("SettingAsset")
        ?? Missing<LocalizationSetting>(LocalizationSetting.AssetName)
        ?? Missing<GameSetting>(GameSetting.AssetName)
        ?? Missing<ServiceSetting>(ServiceSetting.AssetName)
        ?? Missing<SkinSetting>(SkinSetting.AssetName)
        ?? Missing<LevelSetting>(LevelSetting.AssetName)
        ?? (LevelSetting.Instance.Levels.Count == 0 ? new ContentException($"\"{LevelSetting.AssetName}\" lists no level.", LevelSetting.AssetName) : null)
        ?? Missing<MuseumSetting>(MuseumSetting.AssetName)
        ?? Missing<SpineAttachSetting>(SpineAttachSetting.AssetName);

    private static ContentException? Missing<T>(string name)
        where T : DataAsset
    {
        try
        {
            Assets.Require<T>(name);
            return null;
        }
        catch (ContentException broken)
        {
            return broken;
        }
    }
}
