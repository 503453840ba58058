namespace Linchpin.Game.Level;

/// <summary>Marks a level's own pointing hand. It stays away from a hint, which brings its own.</summary>
public sealed class LessonHand : Component
{
    protected override void OnCreate() => Object.Active = !GameManager.IsShowHint;
}
