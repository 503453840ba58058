/*
 * Turns a clip name into a loaded clip. The two direct loaders hand their own load function to
 * FindClip, which calls it for the language's folder and, when that gives null, for the common
 * one. The waiting loader makes the same search, then holds its callback back until loading has
 * ended.
 */
namespace Linchpin.Native;

// Finding clips: first in the language's folder, then in the common one.
public sealed partial class TQSound2D
{
    private static string? s_localization_audio_path;

    public static string audioClipPathPrefix { get; set; } = "Audio/";

    /// <summary>Loads past the resource facade, and so never from a bundle.</summary>
    public static bool isLoadFromResources { get; set; }

    /// <summary>
    /// Kept from the first use, so set the prefix before any clip is loaded. With "Audio/" and the
    /// language "en", the clip "click" is tried as "Audio/en/click", then as "Audio/click".
    /// </summary>
    private static string LanguageFolder => s_localization_audio_path ??= $"{audioClipPathPrefix}{SettingReader.ConfigObject?.Language}/";

    public static AudioClip? LoadAudioClip(string audioClipName) =>
        FindClip(audioClipName, path => isLoadFromResources ? Assets.Load<AudioClip>(path) : ResourcesManager.Load<AudioClip>(path, true));

    public static AudioClip? TryLoadAudioClip(string audioClipName) => FindClip(audioClipName, ResourcesManager.TryLoad<AudioClip>);

    /// <summary>Loads a clip and waits for its samples.</summary>
    public static IEnumerator<Wait> LoadAudioClip(string audioClipName, Action<AudioClip?>? onLoaded)
    {
        var clip = LoadAudioClip(audioClipName);
        // A missing clip skips the wait and reaches the callback as null.
        if (clip is { LoadState: not ClipLoadState.Loaded })
        {
            var loading = clip.LoadData();
            Log.Info($"Try Loading Data: {clip.LoadState}  name: {audioClipName}");
            yield return Wait.For(loading);
        }

        onLoaded?.Invoke(clip);
    }

    private static AudioClip? FindClip(string name, Func<string, AudioClip?> load) => load(LanguageFolder + name) ?? load(audioClipPathPrefix + name);

    private static string RandomVariant(SoundBaseInfo st)
    {
        var variants = st.Name.Split(':');
        return variants[Chance.Cosmetic.Next(variants.Length)];
    }

    private static string NotFound(string name) => $"TQSound2D: not found audio clip {name}";
}
