/*
 * Compares hashes, ciphers and LZMA files with fixed known values, so that an error made alike in
 * both directions cannot hide behind a round trip. The later tests cover the worker jobs: work
 * runs off the main thread, the callback comes back on it while the host is stepped, and a failed
 * job must neither call back nor touch its target file.
 */
using System.Text;

namespace Linchpin.Base.Tests;

public class CryptUtilsTests
{
    private const string Md5OfAbc = "900150983CD24FB0D6963F7D28E17F72";
    private const string Chant = "pull the pin, pull the pin, pull the pin";

    [Fact]
    public void HashesMatchThePublishedVectors()
    {
        // The checksum is a signed int: the standard check value CBF43926 for "123456789" reads as
        // -873187034.
        Assert.Equal((0, -873187034), (CryptUtils.CRC32(""), CryptUtils.CRC32("123456789")));
        Assert.Equal("wkEkNQ==", CryptUtils.CRC32Base64("abc"));
        Assert.Equal(Md5OfAbc, CryptUtils.Md5("abc", Encoding.UTF8));
    }

    // The expected texts come from an independent implementation of the ciphers, fed the masked bytes.
    [Theory]
    [InlineData("T", "0123456789abcdef", "fedcba9876543210", "vxI14Nr55s1o2iF9xBwXLw==")]
    [InlineData("C", "0123456789abcdefghijklmn", "87654321", "uRCzbpHBVsY=")]
    [InlineData("C", "0123456789abcdef", "87654321", "FD4AU9DPWhI=")]
    [InlineData("N", "", "", "pin 金")]
    public void CiphersMatchKnownTexts(string type, string key, string iv, string encrypted)
    {
        // The text holds a character outside ASCII, so the text encoding is tested along with the
        // cipher. Type "N" hands the text through and needs no key.
        Assert.Equal(encrypted, CryptUtils.Encrypt("pin 金", key, iv, type));
        Assert.Equal("pin 金", CryptUtils.Decrypt(encrypted, key, iv, type));
    }

    // The runtime's parser would take each of these: "C,T" as N (the plain text), "5" as no type ("") and " N" trimmed.
    [Theory]
    [InlineData("C,T")]
    [InlineData("5")]
    [InlineData(" N")]
    [InlineData("t")]
    [InlineData("")]
    public void OnlyADeclaredTypeNameIsTaken(string type)
    {
        // Assert.Throws accepts only this exact exception type, so the type name must be refused
        // before the text is decoded or a cipher set up; a FormatException from further down would
        // fail the test.
        Assert.Throws<ArgumentException>(() => CryptUtils.Encrypt("pin", "0123456789abcdef", "fedcba9876543210", type));
        Assert.Throws<ArgumentException>(() => CryptUtils.Decrypt("pin", "0123456789abcdef", "fedcba9876543210", type));
    }

    [Fact]
    public void LzmaFilesHaveTheStandardLayout() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // The input is a literal and not the output of CompressFileLZMA, so the reader is tested
        // independently of the writer.
        CryptUtils.DecompressFileLZMA(Rig.Write("foreign", Convert.FromBase64String("XQAAgAD//////////wA4HUnOjva+RIuiBrPvCrKfQnO6+///8+hAAA==")), Rig.PathOf("plain"));
        Assert.Equal(Chant, Rig.Read("plain"));

        CryptUtils.CompressFileLZMA(Rig.PathOf("plain"), Rig.PathOf("packed"));
        // The header has five bytes of properties, with the dictionary size 0x00400000 stored low
        // byte first, then the unpacked length in eight bytes: 0x28 is 40, the length of the
        // chant.
        Assert.StartsWith("5D00004000" + "2800000000000000", Convert.ToHexString(File.ReadAllBytes(Rig.PathOf("packed"))));
        // A file shorter than the header gives false instead of an exception, even when its first
        // byte fits.
        Assert.Equal(
            [true, false, false],
            new[] { Rig.PathOf("packed"), Rig.PathOf("plain"), Rig.Write("short", [0x5D, 0]) }.Select(CryptUtils.IsLZMACompressFile));

        CryptUtils.DecompressFileLZMA(Rig.PathOf("packed"), Rig.PathOf("again"));
        Assert.Equal(Chant, Rig.Read("again"));
    });

    [Fact]
    public void EachWorkerJobReportsItsOwnResultOnTheMainThread() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        int main = Environment.CurrentManagedThreadId;
        List<(string, int)> results = [];
        // The list has no lock. That works only because the callbacks arrive on the main thread,
        // which the recorded thread ids confirm.
        void Note(string result) => results.Add((result, Environment.CurrentManagedThreadId));

        CryptUtils.Md5Asyn([], Note);
        CryptUtils.Md5FromFileAsyn(Rig.Write("abc", "abc"), Note);
        CryptUtils.CompressFileLZMAAsyn(Rig.PathOf("abc"), Rig.PathOf("packed"), "job", Note);
        host.WaitUntil(() => results.Count == 3);

        // The jobs may finish in any order, so the results are sorted first; ordinal order puts
        // "9" before "D" before "job".
        Assert.Equal(
            [(Md5OfAbc, main), ("D41D8CD98F00B204E9800998ECF8427E", main), ("job", main)],
            results.OrderBy(result => result.Item1, StringComparer.Ordinal));
        // No scene object may remain once the jobs are done.
        Assert.Empty(Scenes.RootTransforms);
    });

    [Fact]
    public void AJobOnATruncatedFileIsReportedAsAFailureAndSparesItsTarget() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        CryptUtils.CompressFileLZMA(Rig.Write("plain", string.Concat(Enumerable.Range(0, 2000))), Rig.PathOf("packed"));
        string cut = Rig.Write("cut", File.ReadAllBytes(Rig.PathOf("packed"))[..200]);
        bool succeeded = false;

        // The target exists beforehand, so the test can tell whether a failed job has overwritten
        // it.
        CryptUtils.DecompressFileLZMAAsyn(cut, Rig.Write("out/good", "good"), "job", _ => succeeded = true);

        Assert.Throws<InvalidOperationException>(() => host.WaitUntil(() => succeeded));
        // The tree must list "good" alone: the old content survives and no partial file is left
        // beside it.
        Assert.Equal((false, "good", "good"), (succeeded, Rig.Read("out/good"), Rig.Tree("out")));
        Assert.Empty(Scenes.RootTransforms);
    });
}
