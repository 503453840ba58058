using System.Text.Json.Serialization;

namespace Linchpin.Resources;

/// <summary>The manifest's row for one bundle. Here and in the other records an absent list reads as an empty one.</summary>
public sealed class AssetBundleInfo
{
    public string assetBundleName { get; set => field = value ?? ""; } = "";

    /// <summary>The file, relative to the game's bundle folder.</summary>
    public string fileName { get; set => field = value ?? ""; } = "";

    public List<string> assets { get; set => field = value ?? []; } = [];

    public List<string> scenes { get; set => field = value ?? []; } = [];

    /// <summary>Names or file names of the bundles that must be loaded first. Their own dependencies are not followed.</summary>
    public List<string> dependencies { get; set => field = value ?? []; } = [];

    public uint crc { get; set; }

    /// <summary>The file's length in bytes; 0 until a download has told it.</summary>
    public long size { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    public bool isPreload { get; set; }

    /// <summary>The <see cref="AssetBundle.Id"/> of the loaded bundle, or 0.</summary>
    [JsonIgnore]
    public int hashCode { get; internal set; }

    public override string ToString() => $"\n{assetBundleName}\nsize: {size}\ncrc : {crc:X}\nPreload: {isPreload}";
}
