namespace Linchpin.Base.Tests;

/// <summary>Starts the engine on an empty content folder, and makes files in its data folder.</summary>
internal static class Rig
{
    public static HeadlessHost Start() => new(
        [typeof(Rig).Assembly, typeof(SettingAsset).Assembly],
        host => host with { ContentFolder = Path.Combine(host.DataFolder, "content") });

    public static string PathOf(string name) => Path.Combine(Application.DataFolder, name);

    public static string Write(string name, string text = "data") => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    public static string Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllBytes(PathOf(name), bytes);
        return PathOf(name);
    }

    public static string Read(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The relative paths of all files under a folder, in order and joined by blanks.</summary>
    public static string Tree(string folder) => string.Join(' ', Directory
        .GetFiles(PathOf(folder), "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(PathOf(folder), file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal));

    public static void Finish(this HeadlessHost host, IEnumerator<Wait> steps)
    {
        var routine = new SceneObject("Runner").Add<RoutineRunner>().StartRoutine(steps);
        host.WaitUntil(() => routine.IsDone);
    }
}
