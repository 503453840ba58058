namespace Linchpin.Game.Level;

/// <summary>The catalogue of wearable items.</summary>
public sealed class SpineAttachSetting : DataAsset, IContentCheck
{
    public const string AssetName = "Spine Attach Setting";
    public const string TextureFolder = "Texture/SpineAttach/";

    /// <summary>The name of the picture of an empty slot.</summary>
    public required string _DefaultTexture;

    public SpineAttach[] PlayerAttach = [];

    public static SpineAttachSetting Instance => field ??= Assets.Require<SpineAttachSetting>(AssetName);

    public string DefaultTexture => TextureFolder + _DefaultTexture;

    /// <summary>Of two rows for one item the later holds.</summary>
    private Dictionary<ESpineItem, SpineAttach> Dic_Attach => field ??= PlayerAttach.GroupBy(row => row.AttachItem).ToDictionary(rows => rows.Key, rows => rows.Last());

    public static ESpineAttach GetItemAttachType(ESpineItem item) => Instance.Dic_Attach.GetValueOrDefault(item)?.AttachType ?? ESpineAttach.None;

    /// <summary>Shows the item in its slot, or the empty picture.</summary>
    public static void SetPlayerAttach(ESpineItem item, SpineAttachmentChange? spine, bool isOn)
    {
        if (spine.Exists() && Instance.Dic_Attach.TryGetValue(item, out var row))
        {
            spine.ChangeTexture(row.slotName, Assets.Load<Picture>(isOn ? row.TextureName : Instance.DefaultTexture));
        }
    }

    IEnumerable<string> IContentCheck.Faults() =>
        from path in PlayerAttach.Select(row => row.TextureName).Append(DefaultTexture)
        where Assets.Load<Picture>(path) is null
        select $"there is no picture \"{path}\"";
}
