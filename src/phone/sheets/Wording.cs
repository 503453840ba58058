namespace Linchpin.Phone;

/// <summary>Fills the label of its object in the system's language. A phone has its own texts, apart from the game's.</summary>
public sealed class Wording : Component
{
    public required string English;
    public required string Chinese;

    public static string Choose(string english, string chinese) =>
        Application.Language is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional ? chinese : english;

    protected override void OnCreate() => Require<Label>().Text = Choose(English, Chinese);
}
