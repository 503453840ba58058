namespace Linchpin.Base;

/// <summary>The way to the build settings: <c>SettingReader.ConfigObject</c>.</summary>
public sealed class SettingReader : IConfigObjectReader<SettingReader, SettingAsset>
{
    protected override string ConfigObjectAssetNameInResources => "SettingAsset";

    protected override string SubGameConfigObjectAssetNameInResources => "SubGameSettingAsset";
}
