/*
 * Sorts a command line in one pass and looks each option up in the usage text itself, so the usage
 * line is the only list of what is allowed. A command then takes its words by pattern and its
 * options by name, and a number is checked only when it is asked for.
 */
using System.Globalization;

namespace Linchpin.Workshop;

/// <summary>A command's words and options. Its usage line says which options there are: "[--flag]" or "[--option value]".</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] line, string usage)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (!line[i].StartsWith("--", StringComparison.Ordinal))
            {
                Words.Add(line[i]);
            }
            else if (usage.Contains($"[{line[i]}]", StringComparison.Ordinal))
            {
                // A flag is stored with an empty value, which Options leaves out when it passes
                // the flag on.
                options[line[i]] = "";
            }
            else if (usage.Contains($"[{line[i]} ", StringComparison.Ordinal) && i + 1 < line.Length)
            {
                // Takes the next word whatever it looks like, and skips it in the loop. An option
                // given twice keeps its last value.
                options[line[i]] = line[++i];
            }
            else
            {
                throw new UsageException($"{line[i]} is no option of this command, or lacks its value.");
            }
        }
    }

    public List<string> Words { get; } = [];

    /// <summary>The options as they were given, to pass on.</summary>
    public IEnumerable<string> Options => options.SelectMany(option => new[] { option.Key, option.Value }).Where(part => part != "");

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <summary>
    /// Reads a decimal point whatever the system's language. Zero is accepted; a negative or
    /// unreadable value is misuse.
    /// </summary>
    public float Number(string option, float otherwise) => Text(option) switch
    {
        null => otherwise,
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 0 => number,
        _ => throw new UsageException($"{option} takes a number."),
    };
}
