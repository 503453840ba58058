namespace Linchpin.Engine.Drawing;

/// <summary>
/// A shader with values for its named properties. Every shader clips to the vector "_ClipRect" (the lowest and highest
/// corner, in world coordinates) while the float "_UseClipRect" is 1.
/// </summary>
public sealed class Material(Shader shader = Shader.Plain)
{
    private readonly Dictionary<string, Vector4> properties = [];

    public Shader Shader { get; set; } = shader;

    public static Material Parse(string text) => new(Enum.Parse<Shader>(text, ignoreCase: true));

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Vector4 GetVector(string name) => properties.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => properties[name] = value;

    /// <summary>Makes the painter, which stands at the space's origin, draw through this material until it is restored.</summary>
    /// <returns>The turn to give the picture in its own coordinates.</returns>
    internal Matrix3x2 Apply(Painter painter)
    {
        if (GetFloat("_UseClipRect") == 1)
        {
            var corners = GetVector("_ClipRect");
            painter.Save();
            painter.Clip(new Rect(corners.X, corners.Y, corners.Z - corners.X, corners.W - corners.Y));
        }

        if (Shader == Shader.Gray)
        {
            painter.SaveFiltered(Tints.Gray(GetFloat("_LuminosityAmount")));
        }

        return Shader == Shader.Turning ? Matrix3x2.CreateRotation(GetFloat("_Angle")) : Matrix3x2.Identity;
    }
}
