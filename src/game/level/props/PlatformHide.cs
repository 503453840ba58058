namespace Linchpin.Game.Level;

/// <summary>Hides its object in every edition but one.</summary>
public sealed class PlatformHide : Component
{
    public PlatformVersion IgnorePlatform;

    protected override void OnCreate() => Object.Active = GameSetting.AppPlatform == IgnorePlatform;
}
