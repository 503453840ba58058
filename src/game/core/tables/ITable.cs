namespace Linchpin.Game.Core;

/// <summary>Supplies the rows of a fixed table, in order.</summary>
public interface ITable<TRow>
    where TRow : ITable<TRow>
{
    static abstract IEnumerable<TRow> BuildRows();
}
