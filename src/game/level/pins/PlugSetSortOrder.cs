namespace Linchpin.Game.Level;

/// <summary>Lets a clip or a binding change the order in which a pin is drawn.</summary>
public sealed class PlugSetSortOrder : Component
{
    private SortingGroup m_Sort = null!;

    public void SetSortOrder(int sort) => m_Sort.Order = sort;

    protected override void OnStart() => m_Sort = Require<SortingGroup>();
}
