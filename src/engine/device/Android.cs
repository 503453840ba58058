namespace Linchpin.Engine;

/// <summary>Calls into the phone's native layer. Its answers come back through <see cref="Messages"/>.</summary>
public static class Android
{
    private static readonly AndroidObject Nobody = new Unanswered();

    /// <summary>The current activity; none without a phone.</summary>
    public static AndroidObject? Activity => Phone?.Activity;

    internal static IPhone? Phone { get; private set; }

    /// <summary>Chooses what answers from now on. Until then every call is accepted and gives no result.</summary>
    public static void Attach(IPhone phone) => Phone = phone;

    /// <summary>A handle for the static methods of a class.</summary>
    public static AndroidObject Class(string name) => Phone?.Class(name) ?? Nobody;

    public static AndroidObject New(string className) => Phone?.New(className) ?? Nobody;

    private sealed class Unanswered : AndroidObject
    {
        public override object? Call(string method, params object?[] arguments) => null;
    }
}
