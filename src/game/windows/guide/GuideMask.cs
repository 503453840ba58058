namespace Linchpin.Game.Windows;

/// <summary>Darkens its rectangle but for a hole that follows a target, to point the player at one control.</summary>
public sealed class GuideMask : MeshGraphic, IPointerFilter
{
    private const float Darkness = 0.7f;
    private const int Corners = 4;

    /// <summary>The rectangle to reveal; without one there is no hole.</summary>
    public RectTransform? _target;

    /// <summary>Added to the hole's width and height.</summary>
    public float _expand = 10;

    /// <summary>How many times larger the hole is when it starts to close in.</summary>
    public int _lerpFactor = 15;

    public float _lerpDuration = 1;

    /// <summary>Whether a tap on the target is caught too.</summary>
    public bool _blockClick = true;

    private Vector2 _targetMin;
    private Vector2 _targetMax;

    public RectTransform? MaskTarget => _target;

    /// <summary>In the mask's own space.</summary>
    public Rect Hole => Rect.Between(_targetMin, _targetMax);

    public void SetTarget(RectTransform? target)
    {
        _target = target;
        _RefreshView();
    }

    public void _SetTarget(Vector2 tarMin, Vector2 tarMax)
    {
        if ((tarMin, tarMax) != (_targetMin, _targetMax))
        {
            (_targetMin, _targetMax) = (tarMin, tarMax);
            SetMeshDirty();
        }
    }

    public void _RefreshView()
    {
        var hole = _target.Exists() && Matrix3x2.Invert(Transform.LocalToWorld2D, out var worldToMask)
            ? _target.Rect.Transformed(_target.LocalToWorld2D * worldToMask).Grown(_expand / 2)
            : default;
        _SetTarget(hole.Min, hole.Max);
    }

    /// <summary>Darkens the mask while the target shrinks to a size. Until then every tap is caught.</summary>
    public void SetLerpSize(Vector2 targetSize, float expand, bool blockClick, Action<GuideMask>? onLerpOver = null)
    {
        var target = _target ?? throw new InvalidOperationException($"{Name} has no target to close in on.");
        _expand = expand;
        target.Size = targetSize * _lerpFactor;
        StopRoutines();
        StartRoutine(CloseIn());

        IEnumerator<Wait> CloseIn()
        {
            var trigger = Get<PointerTrigger>();
            trigger?.Enabled = false;
            _blockClick = true;
            for (var elapsed = 0f; elapsed < _lerpDuration;)
            {
                elapsed += Time.Delta;
                target.Size = Maths.Lerp(targetSize * _lerpFactor, targetSize, elapsed / _lerpDuration);
                Color = Color.Black with { A = Maths.Lerp(0, Darkness, elapsed / _lerpDuration) };
                yield return Wait.Frame;
            }

            target.Size = targetSize;
            _blockClick = blockClick;
            trigger?.Enabled = true;
            onLerpOver?.Invoke(this);
        }
    }

    /// <summary>Whether the mask catches a tap there. The margin around the target is no way through.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPos) => _blockClick || !_target.Exists() || !_target.Contains(screenPos);

    bool IPointerFilter.TakesPointerAt(Vector2 point) => IsRaycastLocationValid(point);

    protected override void OnLateUpdate()
    {
        if (_target is not null)
        {
            _RefreshView();
        }
    }

    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        if (Hole == default)
        {
            base.OnPopulateMesh(mesh);
            return;
        }

        // Four trapezoids, each between a side of the mask and the same side of the hole.
        AddCorners(mesh, Rect);
        AddCorners(mesh, Hole);
        for (var outer = 0; outer < Corners; outer++)
        {
            var next = (outer + 1) % Corners;
            mesh.AddTriangle(Corners + outer, outer, next);
            mesh.AddTriangle(Corners + outer, next, Corners + next);
        }
    }

    /// <summary>Clockwise from the top left.</summary>
    private static void AddCorners(MeshBuilder mesh, Rect rect) =>
        mesh.AddVertices(new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y), rect.Min);
}
