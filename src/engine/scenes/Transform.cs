/*
 * Stores position, rotation and scale relative to the parent and derives the world values by
 * walking up the parents. Changes to these end in Invalidate, which marks this transform and all
 * below it stale. LocalToWorld rebuilds its cached matrix only when next read, pulling the
 * parent's matrix first. The rotation is held twice, as a quaternion and as an angle in degrees,
 * so whatever sets one must set the other.
 */
namespace Linchpin.Engine;

/// <summary>An object's place in the hierarchy and in space. Angles are degrees, anticlockwise.</summary>
public partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// Kept beside the quaternion so that a set angle reads back unwrapped: 450 stays 450.
    /// </summary>
    private float angle;
    private Matrix4x4 localToWorld;
    private bool stale = true;

    internal Transform()
    {
    }

    /// <summary>Grows whenever the pose in the world changes, so that others can tell cheaply.</summary>
    public int Version { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Place(value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            angle = AngleOf(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>The position in the parent's plane, as content states it.</summary>
    public virtual Vector2 At
    {
        get => localPosition.XY();
        set => Place(value.WithZ(localPosition.Z));
    }

    /// <summary>The turn in the parent's plane.</summary>
    public float Angle
    {
        get => angle;
        set
        {
            angle = value;
            // Replaces the whole rotation, so any tilt out of the plane is lost.
            localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
            Invalidate();
        }
    }

    public Vector2 Scale
    {
        get => localScale.XY();
        set => LocalScale = value.WithZ(localScale.Z);
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(localPosition) ?? localPosition;
        // Goes through the virtual LocalPosition, which lets RectTransform update its anchor
        // offset too.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Vector2 Position2D
    {
        get => Position.XY();
        set => Position = value.WithZ(Position.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // World is parent times local, so the parent's inverse goes on the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public float WorldAngle
    {
        get => angle + (Parent?.WorldAngle ?? 0);
        // Under a parent at 30 degrees, setting 90 stores a local angle of 60.
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    /// <summary>
    /// Multiplies axis by axis and disregards the rotations in between.
    /// </summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector2 Up => Vector3.Transform(Vector3.UnitY, Rotation).XY();

    public Vector2 Right => Vector3.Transform(Vector3.UnitX, Rotation).XY();

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                // Vectors are rows here, so the left factor applies first: scale, then rotation,
                // then the translation, then the parent.
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                stale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>What <see cref="LocalToWorld"/> does to the plane.</summary>
    public Matrix3x2 LocalToWorld2D
    {
        get
        {
            var m = LocalToWorld;
            // The fourth row holds the translation; z is dropped.
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin when it is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// The point is taken to lie at this transform's own world depth.
    /// </summary>
    public Vector2 InverseTransformPoint(Vector2 world) => InverseTransformPoint(world.WithZ(Position.Z)).XY();

    /// <summary>Sets the local position and angle in one go.</summary>
    internal void SetLocalPose(Vector2 position, float degrees)
    {
        // Written without Place, since setting Angle invalidates for both.
        localPosition = position.WithZ(localPosition.Z);
        Angle = degrees;
    }

    private protected void Place(Vector3 position)
    {
        // Setting the same position leaves Version alone, so watchers see no change.
        if (position != localPosition)
        {
            localPosition = position;
            Invalidate();
        }
    }

    private protected void Invalidate()
    {
        stale = true;
        Version++;
        // Goes down even if already stale, because each change must raise the Version of the
        // descendants as well.
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    /// <summary>
    /// Measures where the x axis lands in the plane; a quarter turn anticlockwise takes it to (0,
    /// 1).
    /// </summary>
    private static float AngleOf(Quaternion rotation) => Vector3.Transform(Vector3.UnitX, rotation).XY().Angle();
}
