namespace Linchpin.Game.Services;

/// <summary>What a reporting kit was told, oldest first. It stays in memory, and only the latest entries are kept.</summary>
public sealed class KitJournal<TEntry>
{
    public const int Capacity = 256;

    private readonly Queue<TEntry> entries = new();

    public IReadOnlyCollection<TEntry> Entries => entries;

    internal void Add(TEntry entry)
    {
        if (entries.Count == Capacity)
        {
            entries.Dequeue();
        }

        entries.Enqueue(entry);
    }
}
