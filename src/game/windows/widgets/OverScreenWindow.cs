namespace Linchpin.Game.Windows;

/// <summary>
/// Keeps its canvas on the screen that the player is on, under every window that opens over that screen, whichever came first.
/// While nothing has, it lies over every window, and not under the order of its template.
/// </summary>
public sealed class OverScreenWindow : Component
{
    /// <summary>Half the step between two windows.</summary>
    private const int HalfStep = 5;

    private Canvas canvas = null!;
    private UIWindowBase? window;
    private int free;

    protected override void OnCreate()
    {
        canvas = Object.Require<Canvas>();
        window = Object.GetInParents<UIWindowBase>();
        free = canvas.Order;
    }

    protected override void OnEnable()
    {
        UIManager.Instance.WindowsChanged += Follow;
        Follow();
    }

    protected override void OnDisable() => UIManager.Instance.WindowsChanged -= Follow;

    private void Follow() => canvas.Order = UIManager.Instance.FirstOverScreen(window) is { } cover
        ? cover.Depth - HalfStep
        : Math.Max(free, UIManager.Instance.GetCurrentWindowDepth(true) + HalfStep);
}
