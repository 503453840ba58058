/*
 * Parses a line of text into tests, each a parameter, a relation and a number, and checks them
 * against a table of floats. Parse reduces flags and comparisons to the same form, so HoldsFor
 * needs only one loop, which stops at the first test that fails. A parameter missing from the
 * table throws when its test is reached.
 */
using System.Text.RegularExpressions;

namespace Linchpin.Engine.Animation;

/// <summary>Tests of an animator's parameters that must all hold: "fall !victory moveSpeed>0 finishType=3".</summary>
public sealed partial class Condition
{
    private readonly (string Parameter, char Relation, float Value)[] tests;

    private Condition((string, char, float)[] tests) => this.tests = tests;

    internal IEnumerable<string> Parameters => tests.Select(test => test.Parameter);

    [GeneratedRegex(@"^(?:(?<not>!)?(?<name>\w+)|(?<name>\w+)(?<relation>[=>])(?<value>.+))$")]
    private static partial Regex Test { get; }

    public static Condition Parse(string text) => new(Array.ConvertAll(Values.Split(text), ParseTest));

    internal bool HoldsFor(Dictionary<string, float> parameters)
    {
        foreach (var (parameter, relation, value) in tests)
        {
            if (!(relation == '=' ? parameters[parameter] == value : parameters[parameter] > value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Only '&gt;' tests count: "fall" and "fall&gt;0" ask for fall, while "!fall" and "fall=1" do
    /// not.
    /// </summary>
    internal bool AsksFor(string parameter)
    {
        foreach (var test in tests)
        {
            if (test.Parameter == parameter && test.Relation == '>')
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A bare name becomes a comparison with 0: "fall" gives fall &gt; 0, "!fall" gives fall = 0.
    /// </summary>
    private static (string, char, float) ParseTest(string text) => Test.Match(text) switch
    {
        { Success: false } => throw new FormatException($"\"{text}\" is no test of a parameter"),
        { Groups: var parts } when parts["relation"].Success => (parts["name"].Value, parts["relation"].Value[0], Numbers.One(parts["value"].Value)),
        { Groups: var parts } => (parts["name"].Value, parts["not"].Success ? '=' : '>', 0),
    };
}
