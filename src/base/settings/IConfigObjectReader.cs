namespace Linchpin.Base;

/// <summary>Loads a configuration asset on first use and keeps it for the run. A sub-game's asset wins over the main one.</summary>
public abstract class IConfigObjectReader<TReader, TAsset>
    where TReader : IConfigObjectReader<TReader, TAsset>, new()
    where TAsset : DataAsset
{
    private const string OverrideFile = "settingasset.json";

    private static readonly TReader s_reader = new();
    private static TAsset? s_asset;

    /// <summary>The asset; null, with an error in the log, while neither resource exists.</summary>
    public static TAsset? ConfigObject
    {
        get
        {
            if (s_asset.Exists())
            {
                return s_asset;
            }

            s_asset = Assets.Load<TAsset>(s_reader.SubGameConfigObjectAssetNameInResources)
                ?? Assets.Load<TAsset>(s_reader.ConfigObjectAssetNameInResources);
            if (s_asset is null)
            {
                Log.Error("Resources 资源目录中无法找到 配置文件 -> " + s_reader.ConfigObjectAssetNameInResources);
            }

            return s_asset;
        }
    }

    protected abstract string ConfigObjectAssetNameInResources { get; }

    protected abstract string SubGameConfigObjectAssetNameInResources { get; }

    /// <summary>Overwrites those fields of the asset that the override file names. Does nothing before the asset's first use.</summary>
    public static void ResetToStreamingAssetJson()
    {
        if (s_asset.Exists() && FileHelper.ReadStreamingAssetsFileAllText(OverrideFile) is { Length: > 0 } json)
        {
            Json.Overwrite(json, s_asset);
        }
    }
}
