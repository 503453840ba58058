namespace Linchpin.Base;

/// <summary>The two folders that matter on a device, read once for the run.</summary>
public static class Platform
{
    /// <summary>The read-only files that ship with the game.</summary>
    public static readonly string STREAMING_ASSETS_PATH = Application.StreamingFolder;

    /// <summary>The writable folder that outlives a run.</summary>
    public static readonly string PERSISTENT_DATA_PATH = Application.DataFolder;
}
