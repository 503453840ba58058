namespace Linchpin.Driver;

/// <summary>How a level stands.</summary>
public enum Outcome
{
    Undecided,
    Won,
    Lost,
}
