using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Linchpin.Phone;

/// <summary>phone.json: what the phone remembers from run to run.</summary>
internal sealed partial class PhoneMemory
{
    private const string FileName = "phone.json";

    /// <summary>Random, and made once.</summary>
    [JsonConverter(typeof(MadeId))]
    public string DeviceId { get; set; } = "";

    public bool AdsConsent { get; set; }

    /// <summary>The remote values that the last fetch wrote.</summary>
    public List<string> RemoteKeys { get; set => field = value ?? []; } = [];

    /// <summary>The day that <see cref="PlayedSeconds"/> counts.</summary>
    public DateOnly PlayDay { get; set; }

    public int PlayedSeconds { get; set; }

    public static PhoneMemory Load()
    {
        var memory = PhoneFiles.Read<PhoneMemory>(FileName);
        if (string.IsNullOrEmpty(memory.DeviceId))
        {
            memory.DeviceId = Guid.NewGuid().ToString();
            memory.Save();
        }

        return memory;
    }

    public void Save() => PhoneFiles.Write(FileName, Json.Write(this, indented: true));

    /// <summary>
    /// An id as <see cref="Load"/> makes it, or none yet. The install report carries the id as it stands, so anything else
    /// would change what it says: such a file is damaged.
    /// </summary>
    private sealed partial class MadeId : CheckedText
    {
        protected override bool Holds(string text) => text.Length == 0 || IdPattern().IsMatch(text);

        [GeneratedRegex(@"^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}\z")]
        private static partial Regex IdPattern();
    }
}
