namespace Linchpin.Driver;

/// <summary>The player's own account of his coins, in a file that outlives the game's restarts. It never takes a figure from the balance.</summary>
public sealed class Ledger(string path)
{
    private readonly List<string> entries = File.Exists(path) ? [.. File.ReadAllLines(path)] : [];

    public int Balance => entries.Sum(entry => int.Parse(entry.Split(' ')[0]));

    public int Count => entries.Count;

    public void Enter(int coins, string reason)
    {
        entries.Add($"{coins:+0;-0} {reason}");
        File.AppendAllLines(path, [entries[^1]]);
    }

    /// <exception cref="InvalidOperationException">The game's balance is another.</exception>
    public void Audit()
    {
        if (GameData.GetCoin() != Balance)
        {
            throw new InvalidOperationException($"The game has {GameData.GetCoin()} coins and the ledger {Balance}, after: {string.Join("; ", entries.TakeLast(3))}");
        }
    }
}
