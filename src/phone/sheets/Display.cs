namespace Linchpin.Phone;

/// <summary>Lays the templates of content/Phone over the game. They outlive its scenes.</summary>
internal sealed class Display(Transform root)
{
    /// <summary>The sheet that waits for an answer, if any; of several, the latest.</summary>
    public Sheet? TopSheet => root.Object.GetAllInChildren<Sheet>().LastOrDefault(sheet => !sheet.IsAnswered);

    public Sheet Show(string name) => Make<Sheet>(name);

    public Tile Place(string name) => Make<Tile>(name);

    private T Make<T>(string name)
        where T : class => Assets.Require<Template>($"Phone/{name}").Instantiate<T>(root);
}
