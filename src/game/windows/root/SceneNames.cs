namespace Linchpin.Game.Windows;

/// <summary>The scenes that are not levels.</summary>
public static class SceneNames
{
    public const string Application = "ApplicationScene";
    public const string CutScene = "CutScene";
    public const string Menu = "GameScene";
    public const string Museum = "MuseumScene";
}
