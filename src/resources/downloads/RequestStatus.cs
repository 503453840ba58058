namespace Linchpin.Resources;

/// <summary>How far a bundle request has come.</summary>
public enum RequestStatus
{
    Wait = 0,
    Progressing = 1,
    Success = 2,
    Failed = 3,
}
