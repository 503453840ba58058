namespace Linchpin.Game.Services;

/// <summary>Marks an object that only the Chinese Android edition shows; this edition hides it.</summary>
public sealed class AndroidCNActive : Component
{
    protected override void OnStart() => Object.Active = false;
}
