namespace Linchpin.Resources;

/// <summary>One recorded error.</summary>
public readonly record struct ErrorInfo(ErrorCode code, string msg);
