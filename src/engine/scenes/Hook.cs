namespace Linchpin.Engine;

/// <summary>The hooks of a <see cref="Component"/>, by their method names. The per-frame ones come first.</summary>
internal enum Hook
{
    OnPhysicsStep,
    OnUpdate,
    OnAnimate,
    OnLateUpdate,
    OnCreate,
    OnEnable,
    OnStart,
    OnDisable,
    OnDestroy,
}
