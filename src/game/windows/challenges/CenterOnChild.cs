namespace Linchpin.Game.Windows;

/// <summary>Makes a sideways list glide until one of its items stands in the middle. The content hangs from the view's left edge.</summary>
public sealed class CenterOnChild : Component, IDragBegin, IDrag, IDragEnd
{
    private const float Arrived = 0.01f;

    public float centerSpeed = 9;

    /// <summary>How far a swipe pushes the search for the nearest item in its direction.</summary>
    public float centerDragOffset = 100;

    /// <summary>For each item, the content's x at which it is centred.</summary>
    private readonly List<float> _childrenPos = [];

    private ScrollView m_ScrollRect = null!;
    private RectTransform m_Content = null!;
    private GridLayout m_Grid = null!;
    private SceneObject? m_CenterObj;
    private float _targetPos;
    private bool _isDrag;
    private Vector2 _dragStartPos;

    /// <summary>Raised at every choice of a centre, also when the same item stays there.</summary>
    public event Action<SceneObject>? OnCenterEnter;

    public event Action<SceneObject>? OnCenterExit;

    private float Pitch => m_Grid.CellSize.X + m_Grid.Spacing.X;

    public void Init()
    {
        var first = (m_ScrollRect.RectTransform.Rect.Width - m_Grid.CellSize.X) / 2;
        _childrenPos.AddRange(m_Content.Children.Select((_, index) => first - (index * Pitch)));
    }

    /// <summary>Glides to an item. In a view narrower than two cells, as the challenge list's is, items count from 1.</summary>
    public void MoveToSelect(int index) => _targetPos = FindClosestPos(m_Grid.CellSize.X - (Pitch * index));

    /// <summary>Makes the item nearest to a place of the content the centre, and returns where the content then belongs.</summary>
    public float FindClosestPos(float currentPos)
    {
        var (index, closest) = _childrenPos.Index().MinBy(child => MathF.Abs(child.Item - currentPos));
        if (m_CenterObj.Exists())
        {
            OnCenterExit?.Invoke(m_CenterObj);
        }

        m_CenterObj = m_Content.Children[index].Object;
        OnCenterEnter?.Invoke(m_CenterObj);
        return closest;
    }

    public void OnDragBegin(PointerEvent pointer) => _dragStartPos = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer) => _isDrag = true;

    public void OnDragEnd(PointerEvent pointer)
    {
        _isDrag = false;
        _targetPos = FindClosestPos(m_Content.At.X + (centerDragOffset * MathF.Sign(pointer.Position.X - _dragStartPos.X)));
    }

    protected override void OnCreate()
    {
        if (Get<ScrollView>() is not { } view)
        {
            GiveUp("CenterOnChild: No ScrollRect");
        }
        else if (view.Content.Object.Get<GridLayout>() is not { } grid)
        {
            GiveUp("CenterOnChild: No GridLayoutGroup on the ScrollRect's content");
        }
        else
        {
            (m_ScrollRect, m_Content, m_Grid) = (view, view.Content, grid);
            view.Inertia = view.Bounded = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!_isDrag && MathF.Abs(m_Content.At.X - _targetPos) >= Arrived)
        {
            m_Content.At = m_Content.At with { X = Maths.Lerp(m_Content.At.X, _targetPos, centerSpeed * Time.Delta) };
        }
    }

    private void GiveUp(string reason)
    {
        Log.Error(reason);
        Enabled = false;
    }
}
