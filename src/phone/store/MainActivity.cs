namespace Linchpin.Phone;

/// <summary>The activity that the game runs in. All it is asked for is the billing object.</summary>
internal sealed class MainActivity(Billing billing) : AndroidObject
{
    public override object? Call(string method, params object?[] arguments)
    {
        if ((method, arguments) is not ("getIabHelper", []))
        {
            throw NoSuchMethod(method);
        }

        // Whoever asks has its receiver in place by the next frame.
        billing.Sync();
        return billing;
    }
}
