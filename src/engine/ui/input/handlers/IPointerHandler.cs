namespace Linchpin.Engine.UI;

/// <summary>A component that takes pointer events. They go to the nearest such object at or above the graphic or collider hit.</summary>
public interface IPointerHandler;
