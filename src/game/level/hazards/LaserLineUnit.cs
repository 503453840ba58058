namespace Linchpin.Game.Level;

/// <summary>A laser beam along the emitter's negative right axis. It burns characters and glass reflects it.</summary>
public sealed class LaserLineUnit : Component
{
    private const float RebuildSeconds = 0.1f;

    public float MaxLength = 10;

    /// <summary>The object's own when not set.</summary>
    public LineRenderer? m_Line;

    private List<Vector2> points = [];
    private float nowLength;
    private float _interval = 1;

    private static LayerMask castLayer => LevelLayers.Beam;

    /// <summary>Casts one stretch of the beam, and those that follow a reflection. True when it hit something.</summary>
    public bool LaunchLine(Vector2 origin, Vector2 direction)
    {
        if (nowLength >= MaxLength)
        {
            return false;
        }

        if (PhysicsWorld.Raycast(origin, direction, MaxLength - nowLength, castLayer) is not { } hit)
        {
            points.Add(origin + (direction * (MaxLength - nowLength)));
            nowLength = MaxLength;
            return false;
        }

        // Every hit costs its distance from the emitter, not the length of its stretch.
        nowLength += Vector2.Distance(Transform.Position2D, hit.Point);
        points.Add(hit.Point);
        if (hit.Body.IsOn(LevelLayers.Character))
        {
            Harm.Burn(hit.Body);
        }
        else if (hit.Body?.Get<ILaserDestroy>() is { DestroyByLaser: true })
        {
            hit.Body.Object.Destroy();
            hit.Body.ShowEffect(Effects.Burn);
        }
        else if (hit.Body.IsTagged(LevelTags.Glass))
        {
            LaunchLine(hit.Point, Vector2.Reflect(direction, hit.Normal).Normalized());
        }

        return true;
    }

    protected override void OnCreate()
    {
        m_Line ??= Require<LineRenderer>();
        points = m_Line.Points;
        CutBack();
    }

    protected override void OnUpdate()
    {
        if (_interval < RebuildSeconds)
        {
            _interval += Time.Delta;
            return;
        }

        _interval = 0;
        CutBack();
        LaunchLine(Transform.Position2D, -Transform.Right);
    }

    private void CutBack()
    {
        points.Clear();
        points.Add(Transform.Position2D);
        nowLength = 0;
    }
}
