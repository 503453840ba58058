using System.Text.Json;
using System.Text.Json.Serialization;

namespace Linchpin.Phone;

/// <summary>
/// A text of one of the phone's files, taken only in the form that its use needs and no longer than <see cref="Limit"/>:
/// anything else is a fault of the file.
/// </summary>
internal class CheckedText : JsonConverter<string>
{
    /// <summary>Far above any real text: a signing key, a device id or a remote value takes a few dozen characters.</summary>
    public const int Limit = 1 << 16;

    /// <exception cref="JsonException">It is no text, or a longer one.</exception>
    public static string Of(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.String && reader.GetString() is { Length: <= Limit } text ? text : throw new JsonException();

    public sealed override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Of(ref reader) is var text && Holds(text) ? text : throw new JsonException();

    public sealed override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);

    /// <summary>Whether the text is of the form its use needs; any is, unless a kind of text says otherwise.</summary>
    protected virtual bool Holds(string text) => true;
}
