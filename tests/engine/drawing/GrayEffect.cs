using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Tests;

/// <summary>Drains all colour from its camera's picture.</summary>
public sealed class GrayEffect : Component, ICameraEffect
{
    public Material PrepareEffect()
    {
        var material = new Material(Shader.Gray);
        material.SetFloat("_LuminosityAmount", 1);
        return material;
    }
}
