namespace Linchpin.Base;

public static partial class FileHelper
{
    /// <summary>The picture at an address; null for a plain path, or when it is missing or takes too long. Stalls the frame.</summary>
    public static Texture? ReadTexture(string fullPath) => IsAddress(fullPath) ? Texture.Decode(Fetch(fullPath)) : null;

    /// <summary>The same over frames, without a time limit.</summary>
    public static IEnumerator<Wait> ReadTexture(string fullPath, Action<Texture?>? onFinished)
    {
        if (!IsAddress(fullPath))
        {
            onFinished?.Invoke(null);
            yield break;
        }

        using var request = WebRequest.Get(fullPath);
        yield return request.Finished;
        onFinished?.Invoke(Texture.Decode(request.Bytes));
    }

    public static Texture? ReadStreamingAssetsTexture(string path) => ReadTexture(StreamingAddress(path));

    public static IEnumerator<Wait> ReadStreamingAssetsTexture(string path, Action<Texture?>? onFinished) =>
        ReadTexture(StreamingAddress(path), onFinished);

    /// <summary>Loads a bundle file and places a copy of its main asset in the scene. The bundle stays loaded.</summary>
    public static IEnumerator<Wait> LoadAssetbundleFromLocal(string path, string name)
    {
        using var request = WebRequest.Get($"{FileScheme}{path}/{name}");
        yield return request.Finished;
        if (request.Error is null && AssetBundle.FromBytes(request.Bytes) is { MainAsset: Template main })
        {
            main.Instantiate();
        }
    }

    // Textures are only read from addresses, and on a desktop the streaming folder is a plain path.
    private static string StreamingAddress(string path) =>
        InStreamingAssets(path) is var full && IsAddress(full) ? full : FileScheme + full;
}
