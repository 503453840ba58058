namespace Linchpin.Engine.Drawing;

public sealed partial class ParticleEmitter
{
    /// <summary>Each particle takes one of these.</summary>
    public required Sprite[] Sprite;

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>The tints that a particle passes through in its life.</summary>
    public Color[] Shades = [Color.White];

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles a second during a round.</summary>
    public float Rate;

    /// <summary>The length of a round.</summary>
    public float Seconds;

    /// <summary>Seconds before the first round.</summary>
    public float After;

    public bool Loop;

    public bool AutoPlay = true;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Warm;

    /// <summary>Runs on while game time stands still.</summary>
    public bool Unscaled;

    public Vector2 Life = Vector2.One;

    public Vector2 Speed;

    /// <summary>A particle's width.</summary>
    public Vector2 Size = new(0.3f);

    /// <summary>The middle of the fan that particles leave in, in degrees from the right.</summary>
    public float Direction = 90;

    public float Spread = 360;

    /// <summary>The size of the box that particles start in.</summary>
    public Vector2 Area;

    /// <summary>How far along its way a particle starts.</summary>
    public float Radius;

    public float Gravity;

    public float Drag;

    /// <summary>The fastest turn, in degrees a second. Particles that turn start at any angle.</summary>
    public float Spin;

    /// <summary>How fast particles flip over, as paper does.</summary>
    public float Tumble;

    /// <summary>Points each sprite's right side along its way.</summary>
    public bool Aligned;

    /// <summary>Ignores how the object is turned, so that flames rise from a thing that rolls.</summary>
    public bool Upright;

    /// <summary>The factor on a particle's size over its life, from 0 to 1.</summary>
    public Curve Grow = Curve.Parse("1");

    /// <summary>A particle's alpha over its life.</summary>
    public Curve Fade = Curve.Parse("0.6:1 1:0");

    /// <summary>The layers whose colliders stop a particle and hear of it through <see cref="IParticleHit"/>.</summary>
    public LayerMask Hits;
}
