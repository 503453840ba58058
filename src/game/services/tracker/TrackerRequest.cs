namespace Linchpin.Game.Services;

/// <summary>A signed event document on its way to the server.</summary>
/// <param name="Body">The document's bytes.</param>
/// <param name="Headers">Its content type and signature.</param>
/// <param name="Reposts">How often it has been posted again after a failure.</param>
public sealed record TrackerRequest(byte[] Body, Dictionary<string, string> Headers, int Reposts = 0);
