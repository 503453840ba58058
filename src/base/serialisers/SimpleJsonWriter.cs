using System.Diagnostics.CodeAnalysis;

namespace Linchpin.Base;

/// <summary>Writes objects as JSON. A failure is logged and answered with false.</summary>
public static class SimpleJsonWriter
{
    public static bool WriteToString(object? json, [NotNullWhen(true)] out string? str)
    {
        str = Attempt.Write(() => json is null ? "null" : Json.Write(json));
        return str is not null;
    }

    /// <summary>Writes UTF-8 without a byte-order mark, creating the folder. A failure leaves an earlier file whole.</summary>
    public static bool WriteToFile(object? json, string file_name) =>
        WriteToString(json, out string? text) && Attempt.Write(() => FileHelper.WriteTextToFile(file_name, text));
}
