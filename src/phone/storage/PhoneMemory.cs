namespace Linchpin.Phone;

/// <summary>phone.json: what the phone remembers from run to run.</summary>
internal sealed class PhoneMemory
{
    private const string FileName = "phone.json";

    /// <summary>Random, and made once.</summary>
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
}
