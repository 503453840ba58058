namespace Linchpin.Engine.Animation;

/// <summary>
/// An animator's parameters and its states in order of precedence: the first state whose condition holds is the one to
/// play, and the last one plays when none does.
/// </summary>
public sealed class StateMachine : DataAsset
{
    public string[] Floats { get; set; } = [];

    public string[] Bools { get; set; } = [];

    /// <summary>A trigger stays set until a state that asks for it is entered.</summary>
    public string[] Triggers { get; set; } = [];

    public State[] States { get; set; } = [];

    internal IEnumerable<string> Parameters => [.. Floats, .. Bools, .. Triggers];

    protected override void OnLoad()
    {
        if (States is not [.., { When: null }])
        {
            throw new FormatException("a state machine ends with its default state, which has no condition");
        }

        foreach (var state in States)
        {
            if (state.When?.Parameters.Except(Parameters).FirstOrDefault() is { } unknown)
            {
                throw new FormatException($"the state \"{state.Name}\" asks for \"{unknown}\", which is no parameter");
            }

            if (state.Next is { } next && !(state.Hold && States.Any(other => other.Name == next && other.Hold)))
            {
                throw new FormatException($"the state \"{state.Name}\" leads to \"{next}\", which takes two held states");
            }
        }
    }
}
