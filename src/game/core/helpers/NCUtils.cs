namespace Linchpin.Game.Core;

/// <summary>Shares a picture through the phone's share sheet.</summary>
public static class NCUtils
{
    /// <summary>The address that goes with the text is always the game's store page.</summary>
    public static void ShareMore(string text, string imagePath) =>
        NBNative.Instance.SharePhoto(imagePath, $"{text}\n{Common.THIS_APP_STORE_URL_LONG}", "");
}
