namespace Linchpin.Resources;

/// <summary>The manifest's row for a scene that lives in a bundle.</summary>
public sealed class SceneInfo
{
    /// <summary>The name by which the game loads it.</summary>
    public string sceneLevelName { get; set; } = "";

    /// <summary>The path under which a bundle lists it.</summary>
    public string scenePath { get; set => field = value ?? ""; } = "";

    public List<string> extraDependencies { get; set => field = value ?? []; } = [];

    /// <summary>Adds the names that are not listed yet.</summary>
    public void SetExtraDependencies(IEnumerable<string>? deps) => extraDependencies.AddRange([.. (deps ?? []).Except(extraDependencies)]);
}
