namespace Linchpin.Phone;

/// <summary>Sends callbacks to the game's root object.</summary>
internal static class Replies
{
    public static void Send(this Reply reply, string value = "") => Messages.Post("_NBLibraryEngine_", "Native_Callback", $"0#$#{value}#$#{(int)reply}");
}
