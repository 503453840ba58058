namespace Linchpin.Game.Level;

/// <summary>Drains the colour from its camera's picture from the moment it is switched on.</summary>
public sealed class GrayScreen : Component, ICameraEffect
{
    /// <summary>Without a shader the picture stays as it is.</summary>
    public Shader? curShader;

    public float grayScaleAmount = 1;

    /// <summary>The seconds until the picture is wholly gray.</summary>
    public float duration = 1;

    private Material? curMaterial;
    private float _duration;

    public Material? PrepareEffect()
    {
        if (curShader is not { } shader)
        {
            return null;
        }

        curMaterial ??= new Material(shader);
        curMaterial.SetFloat("_LuminosityAmount", grayScaleAmount);
        return curMaterial;
    }

    // A clip switches it on after this frame's updates, and that frame's picture must not flash gray.
    protected override void OnEnable() => Advance(0);

    protected override void OnUpdate() => Advance(Time.Delta);

    protected override void OnDisable() => curMaterial = null;

    private void Advance(float seconds)
    {
        _duration += seconds;
        grayScaleAmount = duration > 0 ? Maths.Clamp01(_duration / duration) : 1;
    }
}
