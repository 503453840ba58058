namespace Linchpin.Game.Level;

/// <summary>Marks a field that holds the name of a cut scene, or nothing.</summary>
public sealed class CutSceneNameAttribute : ContentCheckAttribute
{
    // Only looked up: loading every timeline along with the catalogue would slow the launch.
    public override string? Fault(string value) =>
        value.Length == 0 || Assets.Library.Files.Any(file => file.AssetPath.Equals(CutSceneManager.Folder + value, StringComparison.OrdinalIgnoreCase))
            ? null
            : $"there is no cut scene \"{value}\"";
}
