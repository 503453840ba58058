namespace Linchpin.Game.Level;

/// <summary>Holds the game's music for as long as its object, which plays a cut scene's own, is shown.</summary>
public sealed class CutSceneMusic : Component
{
    protected override void OnEnable() => TQSound2D.PauseBackgroundMusic();

    protected override void OnDisable() => TQSound2D.ResumeBackgroundMusic();
}
