using System.Text.Json;

namespace Linchpin.Phone;

/// <summary>Real-name verification and account deletion. A name or number is looked at once, and never logged or stored.</summary>
internal sealed class Compliance(Display display) : AndroidObject
{
    /// <summary>The game's object that takes the answers.</summary>
    public const string Receiver = "AntiAddictSystem";

    private const int NumberLength = 18;
    private const int CheckModulus = 11;

    public static void Tell(string message) => Messages.Post(Receiver, message, "");

    public override object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("isAllowIdAuth" or "isAllowWriteOff", []):
                return true;
            case ("doIdAuth", [string request]):
                TellOutcome(IsPlausible(request));
                return null;
            case ("medDoIdAuth", []):
                AskToConfirm();
                return null;

            // Nothing personal is held. Receipts are the store's, and deleting the day's play time would lift a minor's limit.
            case ("clearData", []):
                Tell("ClearDataFinish");
                return null;
            default:
                throw NoSuchMethod(method);
        }
    }

    private static void TellOutcome(bool verified) => Tell(verified ? "IdAuthSuccess" : "IdAuthFailed");

    // There is no registry to ask, so a name and a well-formed number pass.
    private static bool IsPlausible(string request)
    {
        try
        {
            var fields = Json.Read<Dictionary<string, string>>(request);
            return !string.IsNullOrWhiteSpace(fields.GetValueOrDefault("name")) && HasValidCheckDigit(fields.GetValueOrDefault("idNum") ?? "");
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // ISO 7064 MOD 11-2, in which the last character may be X for ten.
    private static bool HasValidCheckDigit(string number) =>
        number.Length == NumberLength
        && number[..^1].All(char.IsAsciiDigit)
        && number[^1] is (>= '0' and <= '9') or 'X' or 'x'
        && number.Aggregate(0, (sum, digit) => ((2 * sum) + (char.IsAsciiDigit(digit) ? digit - '0' : 10)) % CheckModulus) == 1;

    private void AskToConfirm()
    {
        var confirmed = false;
        var sheet = display.Show("RealName");
        sheet.Accepted += () => confirmed = true;
        sheet.Closed += () => TellOutcome(confirmed);
    }
}
