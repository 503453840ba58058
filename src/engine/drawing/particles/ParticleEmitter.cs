using System.Runtime.InteropServices;
using Linchpin.Engine.Physics;

namespace Linchpin.Engine.Drawing;

/// <summary>Throws out small sprites that move with its object. A pair of numbers is a range from which each particle draws.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    // Few enough shades that their filters stay cached.
    private const int RampSteps = 16;

    private readonly List<Particle> particles = [];
    private readonly List<Collider> struck = [];
    private float clock;
    private float owed;
    private bool hasBurst;

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>Seconds from the start until the last particle of this emitter, and of those under it, is gone.</summary>
    public float Duration => GetAllInChildren<ParticleEmitter>(includeInactive: true).Max(emitter => emitter.After + emitter.Seconds + emitter.Life.Y);

    protected internal override bool HasSomethingToDraw => particles.Count > 0;

    /// <summary>Starts this emitter and those under it from the beginning.</summary>
    public void Play() => GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Rewind(play: true));

    /// <summary>Ends the emission here and below. Particles in flight live on.</summary>
    public void Stop() => GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Rewind(play: false));

    protected override void OnEnable()
    {
        Rewind(AutoPlay);

        // Or the copies of a template would all emit in step.
        owed = Warm ? Pick(0, 1) : 0;
        for (var warmed = 0f; Warm && warmed < Life.Y; warmed += Time.UnscaledDelta)
        {
            Advance(Time.UnscaledDelta);
        }
    }

    protected override void OnDisable() => particles.Clear();

    protected override void OnAnimate()
    {
        Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);
        if (Hits != default)
        {
            Strike();
        }
    }

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        pose = Leveled(pose);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            var scale = new Vector2(particle.Size * Grow.Evaluate(t) / particle.Sprite.Area.Width);
            scale.Y *= MathF.Cos(Tumble * MathF.Tau * particle.Age * particle.Life);
            var angle = Aligned ? particle.Velocity.Angle() : particle.Angle;
            painter.Place(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(particle.Position) * pose);
            var tint = Color * particle.Color * Ramp.At(Shades, MathF.Round(t * RampSteps) / RampSteps);
            painter.Draw(particle.Sprite, particle.Sprite.Area, tint with { A = tint.A * Fade.Evaluate(t) });
        }
    }

    private Matrix3x2 Leveled(Matrix3x2 pose) => Upright ? Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.WorldAngle)) * pose : pose;

    private void Rewind(bool play) => (IsPlaying, clock, owed, hasBurst) = (play, -After, 0, false);

    private void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * MathF.Exp(-Drag * seconds)) - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        clock += seconds;
        if (!IsPlaying || clock <= 0)
        {
            return;
        }

        owed += (Rate * seconds) + (hasBurst ? 0 : Burst);
        for (hasBurst = true; owed >= 1; owed--)
        {
            particles.Add(NewParticle());
        }

        if (clock >= Seconds)
        {
            (IsPlaying, clock, hasBurst) = (Loop, 0, false);
        }
    }

    private Particle NewParticle()
    {
        var heading = Vector2.UnitX.Rotated(Direction + Pick(-Spread / 2, Spread / 2));
        return new Particle
        {
            Sprite = Sprite[Chance.Cosmetic.Next(Sprite.Length)],
            Color = Colors[Chance.Cosmetic.Next(Colors.Length)],
            Position = (new Vector2(Pick(-Area.X, Area.X), Pick(-Area.Y, Area.Y)) / 2) + (heading * Radius),
            Velocity = heading * Pick(Speed.X, Speed.Y),
            Size = Pick(Size.X, Size.Y),
            Angle = Spin == 0 ? 0 : Pick(-180, 180),
            Spin = Pick(-Spin, Spin),
            Life = Pick(Life.X, Life.Y),
        };
    }

    // Particles that hit things change how a game goes, so they draw from the rules' numbers.
    private float Pick(float min, float max) => Hits == default ? Chance.Cosmetic.Range(min, max) : Chance.Range(min, max);

    /// <summary>Ends each particle that is inside a solid collider, and tells what it struck.</summary>
    private void Strike()
    {
        var pose = Leveled(Transform.LocalToWorld2D);
        for (var i = particles.Count - 1; i >= 0 && IsRunning; i--)
        {
            PhysicsWorld.CollidersAt(Vector2.Transform(particles[i].Position, pose), struck);
            foreach (var collider in struck)
            {
                if (!collider.IsTrigger && !collider.IsDoomed && Hits.Contains(collider.Object.Layer))
                {
                    particles.RemoveAt(i);
                    Tell(collider.Body?.Object ?? collider.Object);
                    break;
                }
            }
        }
    }

    private void Tell(SceneObject target)
    {
        foreach (var listener in target.GetAll<IParticleHit>())
        {
            Guard.Run(listener.OnParticleHit, Object);
        }
    }
}
