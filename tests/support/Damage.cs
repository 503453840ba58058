namespace Linchpin.Testing;

/// <summary>How a file can come to be damaged: by a broken unzip, a failing disk or a virus scanner.</summary>
public enum Damage
{
    Cut,
    Empty,
    Garbage,
    Missing,
}
