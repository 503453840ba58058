/*
 * Sends a small object through the JSON and binary helpers, reads it back, and checks the log
 * beside the result. Failure comes back as false or null, not as an exception, and leaves the
 * earlier object or file as it was. Save can point to itself through Next, which gives the binary
 * test a loop.
 */
namespace Linchpin.Base.Tests;

public class SerialiserTests
{
    [Fact]
    public void JsonIsWrittenPlainlyAndOnlyMalformedTextIsLogged() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        string file = Rig.PathOf("deep/save.json");
        Assert.True(SimpleJsonWriter.WriteToFile(new Save { Coins = 7 }, file));
        Assert.Equal("""{"Coins":7,"Next":null}"""u8.ToArray(), File.ReadAllBytes(file));

        Save? save = null;
        Assert.True(SimpleJsonReader.ReadFromFile(ref save, file));
        Assert.False(SimpleJsonReader.ReadFromFile(ref save, Rig.PathOf("none")));
        Assert.False(SimpleJsonReader.ReadFromString(ref save, ""));
        // A missing file and an empty text fail without a log line; the malformed text that
        // follows is the case that logs.
        Assert.Empty(host.Logged());
        Assert.False(SimpleJsonReader.ReadFromString(ref save, "{\"Coins\":"));
        Assert.Equal((7, 1), (save?.Coins, host.Logged(LogLevel.Error).Count));
    });

    [Fact]
    public void BytesBuildOnlyTheTypeAskedFor() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var loop = new Save { Coins = 7 };
        loop.Next = loop;
        Assert.True(SimpleBinarySerializer.SerializeToBytes(loop, out byte[]? bytes));

        var read = SimpleBinarySerializer.FromBytes<Save>(bytes)!;
        // Save has no equality of its own, so Next must be the very object just read.
        Assert.Equal((7, read), (read.Coins, read.Next));
        Assert.Null(SimpleBinarySerializer.FromBytes<List<int>>(bytes));
        // A Save is an object too, yet it is refused: asking for a base type is not enough.
        Assert.Null(SimpleBinarySerializer.FromBytes<object>(bytes));
        Assert.Null(SimpleBinarySerializer.FromBytes<Save>(bytes[..^20], logError: false));
        Assert.Empty(host.Logged());
        Assert.Null(SimpleBinarySerializer.FromBytes<Save>(bytes[..^20]));
        Assert.Single(host.Logged(LogLevel.Error));
    });

    [Fact]
    public void AFailedWriteLeavesTheEarlierFileWhole() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        string file = Rig.PathOf("deep/save.bin");
        Assert.True(SimpleBinarySerializer.WriteToFileByte(new Save { Coins = 7 }, file));

        Assert.False(SimpleBinarySerializer.WriteToFileByte(new List<object> { 1, new Save() }, file));
        // The name belongs to a folder, so no file can be written there.
        Assert.False(SimpleBinarySerializer.WriteToFileByte(new Save(), Rig.PathOf("deep")));
        Assert.Equal(7, SimpleBinarySerializer.ReadFromFileByte<Save>(file)?.Coins);
    });

    public sealed class Save
    {
        public int Coins;
        public Save? Next;
    }
}
