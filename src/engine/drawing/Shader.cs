namespace Linchpin.Engine.Drawing;

/// <summary>How a <see cref="Material"/> changes what is drawn through it.</summary>
public enum Shader
{
    /// <summary>Changes nothing.</summary>
    Plain,

    /// <summary>Drains the colour by the float "_LuminosityAmount", from 0 to 1.</summary>
    Gray,

    /// <summary>Turns the picture about its object by the float "_Angle", in radians.</summary>
    Turning,
}
