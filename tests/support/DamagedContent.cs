using Linchpin.Engine.Hosting;

namespace Linchpin.Testing;

/// <summary>How a file can come to be damaged: by a broken unzip, a failing disk or a virus scanner.</summary>
public enum Damage
{
    Cut,
    Empty,
    Garbage,
    Missing,
}

/// <summary>A copy of the game's content with one file damaged. The shipped files stay as they are.</summary>
public sealed class DamagedContent : IDisposable
{
    public DamagedContent(string file, Damage damage)
    {
        var shipped = HeadlessHost.ProjectContent;
        foreach (var original in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(shipped, original));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(original, copy);
        }

        var damaged = Path.Combine(Folder, file);
        var bytes = File.ReadAllBytes(damaged);
        Action harm = damage switch
        {
            Damage.Cut => () => File.WriteAllBytes(damaged, bytes[..(bytes.Length / 2)]),
            Damage.Empty => () => File.WriteAllBytes(damaged, []),
            Damage.Garbage => () => File.WriteAllBytes(damaged, [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)((i * 7919) + 13))]),
            _ => () => File.Delete(damaged),
        };
        harm();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("linchpin-content-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
