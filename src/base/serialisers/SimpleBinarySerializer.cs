using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using System.Xml;

namespace Linchpin.Base;

/// <summary>
/// Stores objects as binary data-contract XML. A reader builds only the type that it asks for, whatever the bytes say.
/// A failure is answered with false or nothing.
/// </summary>
public static class SimpleBinarySerializer
{
    // Sizes are bounded by the bytes themselves; the depth must be bounded here, or hostile nesting would overflow the stack.
    private static readonly XmlDictionaryReaderQuotas Quotas = new()
    {
        MaxDepth = 256,
        MaxArrayLength = int.MaxValue,
        MaxBytesPerRead = int.MaxValue,
        MaxNameTableCharCount = int.MaxValue,
        MaxStringContentLength = int.MaxValue,
    };

    public static bool SerializeToBytes(object content, [NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = Attempt.Write(() =>
        {
            using var buffer = new MemoryStream();
            using var writer = XmlDictionaryWriter.CreateBinaryWriter(buffer);
            SerializerOf(content.GetType()).WriteObject(writer, content);
            writer.Flush();
            return buffer.ToArray();
        });
        return bytes is not null;
    }

    /// <summary>Creates the folder. A failure leaves an earlier file whole.</summary>
    public static bool WriteToFileByte(object json, string fileName) =>
        SerializeToBytes(json, out byte[]? bytes) && Attempt.Write(() => FileHelper.WriteBytesToFile(fileName, bytes, bytes.Length));

    /// <summary>
    /// The stored object if it is exactly a <typeparamref name="T"/>. Only damaged bytes are logged, and only on request.
    /// </summary>
    public static T? FromBytes<T>(byte[]? bytes, bool logError = true) =>
        bytes.IsEmpty() ? default : Attempt.Run(() => Deserialize<T>(bytes), failure => logError ? failure.ToString() : null);

    public static T? ReadFromFileByte<T>(string? fileName, bool logError = true) =>
        FromBytes<T>(File.Exists(fileName) ? Attempt.Read(() => File.ReadAllBytes(fileName)) : null, logError);

    private static T? Deserialize<T>(byte[] bytes)
    {
        var serializer = SerializerOf(typeof(T));
        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, Quotas);
        return serializer.IsStartObject(reader) ? (T?)serializer.ReadObject(reader) : default;
    }

    // Keeping references lets shared and circular ones come back as they were.
    private static DataContractSerializer SerializerOf(Type type) =>
        new(type, new DataContractSerializerSettings { PreserveObjectReferences = true });
}
