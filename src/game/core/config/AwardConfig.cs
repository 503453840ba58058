namespace Linchpin.Game.Core;

/// <summary>One award of a pool; the heavier it is, the likelier it is drawn.</summary>
public sealed class AwardConfig : DataAsset
{
    public EAwarType AwardType;
    public int Weight;
    public int Value;
    public Sprite? Icon;
    public SkinConfig? Skin;
}
