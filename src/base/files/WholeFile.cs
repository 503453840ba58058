namespace Linchpin.Base;

/// <summary>Writes a file all or nothing: a failure leaves the earlier file as it was and no half file behind.</summary>
internal static class WholeFile
{
    public static void Write(string path, Action<Stream> write)
    {
        string draft = $"{path}.{Path.GetRandomFileName()}";
        try
        {
            using (var file = File.Create(draft))
            {
                write(file);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }
}
