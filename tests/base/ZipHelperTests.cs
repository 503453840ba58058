/*
 * Packs and unpacks archives in the data folder and compares the file trees and texts that result.
 * A failure in either direction has to throw, keep the files that were there before and leave no
 * partial output beside them. Rig.Tree lists files only, so it shows a stray file but not an empty
 * folder.
 */
using System.IO.Compression;

namespace Linchpin.Base.Tests;

public class ZipHelperTests
{
    [Fact]
    public void AFolderIsPackedWithoutFolderEntriesAndUnpacked() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Rig.Write("in/a.txt", "123456789");
        Rig.Write("in/sub/b.txt", "");
        Directory.CreateDirectory(Rig.PathOf("in/empty"));

        ZipHelper.CreateZip(Rig.PathOf("in"), Rig.PathOf("a.zip"));
        ZipHelper.UnzipFile(Rig.PathOf("a.zip"), Rig.PathOf("out/"));

        using var archive = ZipFile.OpenRead(Rig.PathOf("a.zip"));
        // 0xCBF43926 is the well-known CRC-32 check value of "123456789", and the CRC of no bytes
        // is 0. The empty folder gets no entry.
        Assert.Equal([("a.txt", 0xCBF43926), ("sub/b.txt", 0u)], archive.Entries.Select(entry => (entry.FullName, entry.Crc32)).Order());
        Assert.Equal(("a.txt sub/b.txt", "123456789"), (Rig.Tree("out"), Rig.Read("out/a.txt")));
    });

    // Made by another zip tool: a stored file, a folder entry and a deflated file.
    [Fact]
    public void AnArchiveOfAnotherToolIsUnpacked() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        string zip = Rig.Write("other.zip", Convert.FromBase64String(
            "UEsDBAoAAgAAAK1QnV0mOfTLCQAAAAkAAAAFAAAAYS50eHQxMjM0NTY3ODlQSwMECgAAAAAArVCdXQAAAAAAAAAAAAAAAAQAAABzdWIvUEsDBBQAAgAIAK1Q" +
            "nV3CrubOEwAAACgAAAAJAAAAc3ViL2IudHh0KyjNyVEoyUhVKMjM01EowMkDAFBLAQIeAwoAAgAAAK1QnV0mOfTLCQAAAAkAAAAFAAAAAAAAAAEAAACkgQAA" +
            "AABhLnR4dFBLAQIeAwoAAAAAAK1QnV0AAAAAAAAAAAAAAAAEAAAAAAAAAAAAEADtQSwAAABzdWIvUEsBAh4DFAACAAgArVCdXcKu5s4TAAAAKAAAAAkAAAAA" +
            "AAAAAQAAAKSBTgAAAHN1Yi9iLnR4dFBLBQYAAAAAAwADAJwAAACIAAAAAAA="));
        // A file that already has an entry's name is to be overwritten.
        Rig.Write("out/a.txt", "old");

        ZipHelper.UnzipFile(zip, Rig.PathOf("out/"));

        Assert.Equal(("a.txt sub/b.txt", "123456789"), (Rig.Tree("out"), Rig.Read("out/a.txt")));
        Assert.Equal("pull the pin, pull the pin, pull the pin", Rig.Read("out/sub/b.txt"));
    });

    [Fact]
    public void AFailedPackingLeavesNoHalfArchive() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        string[] files = [Rig.Write("in/a.txt"), Rig.PathOf("in/missing.txt")];

        // The first file can be packed and the second cannot. The earlier a.zip survives this only
        // if it is not replaced before all files are packed.
        Assert.Throws<FileNotFoundException>(() => ZipHelper.CreateZip(files, Rig.PathOf("in/"), Rig.Write("out/a.zip", "earlier")));
        Assert.Equal(("a.zip", "earlier"), (Rig.Tree("out"), Rig.Read("out/a.zip")));
    });

    /// <summary>
    /// The names out-sibling and outside both begin with "out", so comparing paths by their first
    /// letters, without a closing separator, would take them for places inside the folder.
    /// </summary>
    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("..\\out-sibling\\escape.txt")]
    [InlineData("/../outside/escape.txt", "root/out")]
    [InlineData("truncated")]
    [InlineData("damaged")]
    public void ABadArchiveFailsAndHarmsNoFile(string fault, string folder = "root/out/") => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Rig.Write("root/out/a.txt", "good");
        // The entry for a.txt comes first, so writing it out before the second entry is checked
        // would already have replaced the good file.
        byte[] zip = Zips.Of(("/a.txt", "replacement"), (fault, "evil"));
        // The closing record of a zip without a comment takes 22 bytes, so cutting 30 removes it
        // whole.
        zip = fault switch { "truncated" => zip[..^30], "damaged" => Zips.Damaged(zip, "replacement"), _ => zip };

        Assert.Throws<InvalidDataException>(() => ZipHelper.UnzipFile(Rig.Write("a.zip", zip), Rig.PathOf(folder)));
        Assert.Equal(("out/a.txt", "good"), (Rig.Tree("root"), Rig.Read("root/out/a.txt")));
        Assert.Single(host.Logged(LogLevel.Error));
    });
}
