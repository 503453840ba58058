namespace Linchpin.Native;

// The device: what it is, its folders, and the things it shows for the game.
public abstract partial class NBNative
{
    private const float WidestWithNotch = 9f / 16;

    private string? _mCachedChannelName;

    public string CachedChannelName => string.IsNullOrEmpty(_mCachedChannelName) ? _mCachedChannelName = GetChannelName() : _mCachedChannelName;

    /// <summary>The store that this copy came from.</summary>
    public abstract string GetChannelName();

    public virtual string GetPackageName() => Ask(NativeAction.PackageName);

    public virtual string GetZenticBIStyleDeviceType() => "";

    public abstract string GetDeviceOSFullname();

    public virtual string GetDeviceUID() => Device.Id;

    /// <summary>A setting of the tracker account, which the native layer holds; empty when unset.</summary>
    public string GetSetting(string name) => Ask(NativeAction.Setting, name);

    public virtual bool IsAndroidNotchSupport() => (float)Screen.Width / Screen.Height < WidestWithNotch;

    public virtual float getIOSDisplayScaleTimes() => 1;

    public virtual bool IsNetworkAvailable() => Device.Reachability != Reachability.None;

    public virtual bool IsWifiNetworkAvailable() => Device.Reachability == Reachability.LocalNetwork;

    public virtual void OpenURL(string url, bool openInApp) => Device.OpenAddress(url);

    public virtual void FacebookUploadPhoto(string photoFileName, string description, string facebookId) =>
        CallAction_Void(NativeAction.SharePhoto, $"{facebookId}|{photoFileName}|{description}");

    public virtual void SharePhoto(string photoFileName, string description, string facebookId) =>
        FacebookUploadPhoto(photoFileName, description, facebookId);

    public virtual void ShowMessageBox(string titleAndMessage)
    {
    }

    public abstract void FirstTimeRating(string title, string msg, string rateUrl);

    public virtual void PlayUIImpactFeedback(int type)
    {
    }

    /// <summary>Whether a file or folder exists; a path outside the data folder is taken as relative to it.</summary>
    public virtual bool IsPathExist(string path, bool useDefault)
    {
        var tidy = path.Replace("//", "/", StringComparison.Ordinal);
        return Path.Exists(tidy.Contains(Application.DataFolder, StringComparison.Ordinal) ? tidy : $"{Application.DataFolder}/{tidy}");
    }

    /// <summary>Makes a folder with its parents when nothing is at the path; false when it cannot be made.</summary>
    public virtual bool CreatePath(string path, bool useDefault)
    {
        if (IsPathExist(path, false))
        {
            return true;
        }

        try
        {
            DataFile.Folder(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"CreatePath: {path}\n{failure.Message}");
            return false;
        }
    }

    public virtual string GetCachesFolderPath(string? folder) => GetWritableFolderPath(folder, false);

    /// <summary>A folder below the data folder, made when missing. The path ends with "/".</summary>
    public virtual string GetWritableFolderPath(string? folder, bool useDefault)
    {
        var path = $"{Application.DataFolder}/{folder}";
        if (!string.IsNullOrEmpty(folder))
        {
            CreatePath(path, useDefault);
        }

        return path.EndsWith('/') ? path : path + "/";
    }
}
