namespace Linchpin.Engine.Animation;

/// <summary>A skeleton's joint. Its fields say how far it is from rest, in sheet pixels and degrees.</summary>
public sealed class Bone
{
    private readonly BoneData data;
    private readonly Bone? parent;

    internal Bone(BoneData data, Bone? parent) => (this.data, this.parent) = (data, parent);

    public string Name => data.Name;

    public float X { get; set; }

    public float Y { get; set; }

    public float Angle { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Takes a point of the character at rest to where this bone has moved it, as of the last <see cref="Settle"/>.</summary>
    internal Matrix3x2 Movement { get; private set; }

    /// <summary>To be called parents first.</summary>
    internal void Settle() => Movement = Matrix3x2.CreateScale(Scale, data.Pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), data.Pivot)
        * Matrix3x2.CreateTranslation(X, Y)
        * (parent?.Movement ?? Matrix3x2.Identity);
}
