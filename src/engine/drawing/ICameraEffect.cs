namespace Linchpin.Engine.Drawing;

/// <summary>A component beside a camera through whose material, while it runs, the camera's whole picture is drawn.</summary>
public interface ICameraEffect
{
    /// <summary>Asked once for each picture; null leaves the picture as it is.</summary>
    Material? PrepareEffect();
}
