namespace Linchpin.Desktop;

/// <summary>Tells the player, in a window of its own, that the game's files are damaged.</summary>
internal static unsafe class DamageNotice
{
    private const string Title = "Linchpin cannot go on";

    /// <summary>Waits until the player has dismissed it. Without a display to show it on, the error stream has told it.</summary>
    public static void ShowIfDamaged()
    {
        if (Application.Damage is not null)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Application.DamageNotice, null);
        }
    }
}
