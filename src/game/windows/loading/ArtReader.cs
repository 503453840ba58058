namespace Linchpin.Game.Windows;

/// <summary>Parses art bit by bit while the launch bar fills, so that no window stutters over it when it first opens.</summary>
public sealed class ArtReader(string[] folders)
{
    private readonly List<ContentFile> files =
    [
        .. from file in Assets.Library.Files
           where file.Extension == ".svg" && folders.Any(folder => file.Path.StartsWith(folder + "/", StringComparison.Ordinal))
           select file,
    ];

    private int read;

    /// <summary>Reads on until this share of the art, from 0 to 1, is done.</summary>
    public void ReadUpTo(float share)
    {
        for (; read < (int)(share * files.Count); read++)
        {
            Assets.Require<Sprite>(files[read].AssetPath).ReadAhead();
        }
    }
}
