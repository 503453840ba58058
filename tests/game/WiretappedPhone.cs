namespace Linchpin.Game.Tests;

/// <summary>Stands between the game and its phone: notes every action code, and can answer some itself.</summary>
internal sealed class WiretappedPhone(IPhone phone) : IPhone
{
    private readonly List<(int Action, string Text)> calls = [];

    public Dictionary<int, string> Answers { get; } = [];

    /// <summary>Classes whose calls never reach the phone.</summary>
    public HashSet<string> Silenced { get; } = [];

    public string DeviceId => phone.DeviceId;

    public Reachability Reachability { get; set; } = phone.Reachability;

    public AndroidObject Activity => phone.Activity;

    public static WiretappedPhone Attach(IPhone phone)
    {
        var tapped = new WiretappedPhone(phone);
        Android.Attach(tapped);
        return tapped;
    }

    /// <summary>Every action code asked for, in order.</summary>
    public List<int> Actions => [.. calls.Select(call => call.Action)];

    /// <summary>The texts that came with an action code, in order.</summary>
    public List<string> Asked(int action) => [.. calls.Where(call => call.Action == action).Select(call => call.Text)];

    public AndroidObject Class(string name) => new Tap(this, Silenced.Contains(name) ? null : phone.Class(name));

    public AndroidObject New(string className) => phone.New(className);

    private sealed class Tap(WiretappedPhone listener, AndroidObject? line) : AndroidObject
    {
        public override object? Call(string method, params object?[] arguments)
        {
            if (arguments is [int action, .., string text])
            {
                listener.calls.Add((action, text));
                if (listener.Answers.TryGetValue(action, out string? answer))
                {
                    return answer;
                }
            }

            return line?.Call(method, arguments);
        }
    }
}
