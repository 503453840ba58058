using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Linchpin.Phone;

/// <summary>settings.json in the data folder: what kind of phone, player and publisher account to stand in for.</summary>
internal sealed partial record PhoneSettings
{
    private const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new NumberOrText(), new CheckedText() },
    };

    public bool Online { get; init; } = true;

    public bool NeedsConsent { get; init; }

    public bool Minor { get; init; }

    /// <summary>The store that this copy came from.</summary>
    [JsonConverter(typeof(ChannelName))]
    public string Channel { get; init; } = "GOOGLE_PLAY";

    public AdFill Ads { get; init; } = new();

    /// <summary>Numbers or texts by key.</summary>
    public Dictionary<string, JsonElement> RemoteConfig { get; init; } = [];

    public TrackerAccount Tracker { get; init; } = new();

    /// <summary>The file's settings; the defaults without a file, and after one line about it when it is faulty.</summary>
    public static PhoneSettings Load()
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        try
        {
            // A folder of that name is read too, so that it is reported rather than taken for no file.
            return Path.Exists(path) ? JsonSerializer.Deserialize<PhoneSettings>(DataFile.ReadText(path), Strict) ?? throw new JsonException() : new();
        }
        catch (JsonException fault)
        {
            // Only the place is named: the parser's own message can quote the text, and that may be the signing key.
            Log.Report($"{path}:{(fault.LineNumber ?? 0) + 1}: {fault.Path ?? "$"} is unknown or malformed; the default settings are used.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Report($"{path} cannot be read; the default settings are used.");
        }

        return new();
    }

    /// <summary>A value of the tracker account; empty when unset.</summary>
    public string Account(string name) => name switch
    {
        "eventHost" => Tracker.EventHost,
        "installHost" => Tracker.InstallHost,
        "signingKey" => Tracker.SigningKey,
        _ => "",
    };

    /// <summary>Which kinds of ad there are to show.</summary>
    internal sealed record AdFill(bool Rewarded = true, bool Interstitial = true, bool Banner = false, bool CrossPromo = false);

    /// <summary>Where events go, and what they are signed with.</summary>
    internal sealed record TrackerAccount(
        [property: JsonConverter(typeof(HostName))] string EventHost = "",
        [property: JsonConverter(typeof(HostName))] string InstallHost = "",
        string SigningKey = "");

    /// <summary>A remote value is read by the game as a number or a text, so it must be one.</summary>
    private sealed class NumberOrText : JsonConverter<JsonElement>
    {
        public override JsonElement Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader) : JsonSerializer.SerializeToElement(CheckedText.Of(ref reader));

        public override void Write(Utf8JsonWriter writer, JsonElement value, JsonSerializerOptions options) => value.WriteTo(writer);
    }

    /// <summary>A scheme (http or https), a name and perhaps a port: the game puts its own paths behind it. Empty is no host.</summary>
    private sealed partial class HostName : CheckedText
    {
        protected override bool Holds(string text) =>
            text.Length == 0 || (HostPattern().IsMatch(text) && Uri.TryCreate(text, UriKind.Absolute, out _));

        [GeneratedRegex(@"^https?://([a-z0-9.-]+|\[[0-9a-f:.]+\])(:[0-9]{1,5})?/?\z", RegexOptions.IgnoreCase)]
        private static partial Regex HostPattern();
    }

    /// <summary>The install report carries the channel as it stands, so it holds nothing that a query would take apart.</summary>
    private sealed partial class ChannelName : CheckedText
    {
        protected override bool Holds(string text) => NamePattern().IsMatch(text);

        [GeneratedRegex(@"^[A-Za-z0-9_.-]*\z")]
        private static partial Regex NamePattern();
    }
}
