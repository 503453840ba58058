using System.Diagnostics.CodeAnalysis;

namespace Linchpin.Engine;

/// <summary>The one test for "none": unlike <c>?.</c> and <c>??</c> it also sees a destroyed object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? candidate) => candidate is { Object.IsDestroyed: false };
}
