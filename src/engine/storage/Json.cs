using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Linchpin.Engine;

/// <summary>JSON for plain records: their public fields and settable properties, under their own names.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <summary>Writes the record as <see cref="Write(object, bool)"/> does, indented, into a writer made by <see cref="IndentedWriter"/>.</summary>
    internal static void Write(Utf8JsonWriter writer, object record) => JsonSerializer.Serialize(writer, record, record.GetType(), Indented);

    internal static Utf8JsonWriter IndentedWriter(IBufferWriter<byte> output) =>
        new(output, new JsonWriterOptions { Indented = true, Encoder = Compact.Encoder, SkipValidation = true });

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The record is null.");

    /// <summary>Sets the members that the text names and leaves the others. On a fault nothing changes.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static void Overwrite(string text, object record)
    {
        var given = Read<Dictionary<string, JsonElement>>(text);
        var changes = Compact.GetTypeInfo(record.GetType()).Properties
            .Where(member => given.ContainsKey(member.Name))
            .Select(member => (member.Set, Value: given[member.Name].Deserialize(member.PropertyType, Compact)))
            .ToList();
        foreach (var (set, value) in changes)
        {
            set?.Invoke(record, value);
        }
    }

    private static void DropComputedMembers(JsonTypeInfo type)
    {
        foreach (var computed in type.Properties.Where(member => member.Set is null).ToList())
        {
            type.Properties.Remove(computed);
        }
    }
}
