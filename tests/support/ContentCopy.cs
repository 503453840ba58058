using Linchpin.Engine.Hosting;

namespace Linchpin.Testing;

/// <summary>A copy of the game's content in a folder of its own, to be changed or damaged. The shipped files stay as they are.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        var shipped = HeadlessHost.ProjectContent;
        foreach (var original in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.GetRelativePath(shipped, original));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(original, copy);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("linchpin-content-").FullName;

    /// <param name="file">A path from the content's root, such as "Audio/plug1.xml".</param>
    public string PathOf(string file) => Path.Combine(Folder, file);

    public ContentCopy Damage(string file, Damage damage)
    {
        var damaged = PathOf(file);
        var bytes = File.ReadAllBytes(damaged);
        Action harm = damage switch
        {
            Testing.Damage.Cut => () => File.WriteAllBytes(damaged, bytes[..(bytes.Length / 2)]),
            Testing.Damage.Empty => () => File.WriteAllBytes(damaged, []),
            Testing.Damage.Garbage => () => File.WriteAllBytes(damaged, [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)((i * 7919) + 13))]),
            _ => () => File.Delete(damaged),
        };
        harm();
        return this;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
