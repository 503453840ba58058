namespace Linchpin.Desktop;

/// <summary>Something about this machine keeps the game from starting. The message is for the player.</summary>
internal sealed class StartException(string message) : Exception(message);
