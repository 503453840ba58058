namespace Linchpin.Game.Core;

/// <summary>A record that is stored as JSON in one preference.</summary>
public interface ISavedRecord
{
    /// <summary>False when the text that was read put a null where the record needs a value.</summary>
    bool IsWhole();
}
