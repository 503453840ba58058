namespace Linchpin.Phone;

/// <summary>The playing tips that take the place of advertisements.</summary>
public sealed class TipList : DataAsset
{
    public required List<Tip> Tips;

    private int? shown;

    /// <summary>The tips come in turn, from a random one on, so none is seen twice before all have been.</summary>
    public Tip Next()
    {
        shown = (shown + 1) % Tips.Count ?? Chance.Cosmetic.Next(Tips.Count);
        return Tips[shown.Value];
    }
}
