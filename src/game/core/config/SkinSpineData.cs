namespace Linchpin.Game.Core;

/// <summary>The replacement picture of one skeleton slot.</summary>
public sealed class SkinSpineData
{
    public string slotName = "";
    public Sprite? texture;
}
