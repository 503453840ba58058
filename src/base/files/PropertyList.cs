using Claunia.PropertyList;

namespace Linchpin.Base;

/// <summary>Reads XML and binary property lists into dictionaries, lists and plain values.</summary>
public static class PropertyList
{
    /// <summary>
    /// The root: a <c>Dictionary&lt;string, object&gt;</c>, a <c>List&lt;object&gt;</c>, or a string, long, double, bool,
    /// date or byte array. Null for no bytes and, with an error in the log, for malformed ones.
    /// </summary>
    public static object? Parse(byte[] bytes)
    {
        try
        {
            return bytes.Length > 0 && PropertyListParser.Parse(bytes) is { } root ? Plain(root) : null;
        }
        catch (Exception failure)
        {
            Log.Error("Malformed property list: " + failure.Message);
            return null;
        }
    }

    private static object Plain(NSObject value) => value switch
    {
        NSDictionary entries => entries.ToDictionary(entry => entry.Key, entry => Plain(entry.Value)),
        NSArray items => items.Select(Plain).ToList(),
        NSNumber number when number.isInteger() => number.ToLong(),
        NSNumber number when number.isReal() => number.ToDouble(),
        _ => value.ToObject(),
    };
}
