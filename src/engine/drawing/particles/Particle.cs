/*
 * Holds the state that its emitter advances in place until Age reaches Life; angles are in
 * degrees.
 */
namespace Linchpin.Engine.Drawing;

/// <summary>One particle, in its emitter's coordinates.</summary>
internal struct Particle
{
    public Sprite Sprite;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;
}
