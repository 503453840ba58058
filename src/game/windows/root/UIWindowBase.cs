namespace Linchpin.Game.Windows;

/// <summary>What every window shares: its place in the sorting order, its closing clip and the chain that follows it.</summary>
public class UIWindowBase : Component
{
    private const int FirstDepth = 50;
    private const int DepthStep = 10;
    private const float ShrinkSeconds = 0.5f;

    /// <summary>The window keeps the sorting order of its template.</summary>
    public bool m_IsStaticDepth;

    /// <summary>The window places itself above static-depth windows too.</summary>
    public bool m_IsIncludeStaticDepth;

    /// <summary>Closing all windows leaves this one open.</summary>
    public bool m_IsOnlySelfClose;

    /// <summary>The window is a screen that the player goes to, rather than one that opens over a screen.</summary>
    public bool m_IsScreen;

    /// <summary>The clip played before the window is destroyed; empty for none.</summary>
    public string m_CloseClipName = "Window_Close";

    /// <summary>Runs once, when the closed window is gone.</summary>
    public Action? OnCloseOpen;

    public Canvas m_Canvas { get; private set; } = null!;

    public CanvasGroup m_CanvasGroup { get; private set; } = null!;

    public bool IsStaticDepth => m_IsStaticDepth;

    public bool IsOnlySelfClose => m_IsOnlySelfClose;

    public int Depth => m_Canvas.Order;

    /// <summary>True from the first <see cref="Close"/> on.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Unregisters the window and destroys it, after its closing clip if it has one.</summary>
    public virtual void Close()
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;

        // The window still swallows taps, or the second half of a double tap would land on what lies below it.
        m_CanvasGroup.Interactable = false;
        if (UIManager.Instance.Exists())
        {
            UIManager.Instance.RemoveWindow(this);
        }

        if (!PlayCloseClip())
        {
            DestroyWindow();
        }

        OnClosed();
    }

    /// <summary>Starts the closing clip and schedules the destruction; false when there is no such clip.</summary>
    public bool PlayCloseClip()
    {
        if (m_CloseClipName.Length == 0 || Get<ClipPlayer>() is not { } player || player.Find(m_CloseClipName) is not { } clip)
        {
            return false;
        }

        player.Play(m_CloseClipName);

        // Waited for on the clip's own clock: a window whose clip runs while time stands would otherwise stay, unseen,
        // over whatever opens next, and take its taps until time runs again.
        StartRoutine(DestroyAfter(player.Unscaled ? Wait.RealSeconds(clip.Length) : Wait.Seconds(clip.Length)));
        return true;
    }

    public void DestroyWindow()
    {
        Object.Destroy();
        HandOver()?.Invoke();
    }

    private IEnumerator<Wait> DestroyAfter(Wait clipEnd)
    {
        yield return clipEnd;
        DestroyWindow();
    }

    /// <summary>Takes the after-close chain out of this window, to be given to the window that follows it.</summary>
    public Action? HandOver()
    {
        var chain = OnCloseOpen;
        OnCloseOpen = null;
        return chain;
    }

    /// <summary>Makes the window visible or invisible; it takes input either way.</summary>
    public void Active(bool active) => m_CanvasGroup.Alpha = active ? 1 : 0;

    /// <summary>Shrinks the window into a point, without its dimmer, and closes it there.</summary>
    public IEnumerator<Wait> MoveScaleTo(Vector3 pos, Image? mask)
    {
        if (mask.Exists())
        {
            mask.Color = mask.Color with { A = 0 };
        }

        var start = Transform.Position;
        for (var remaining = ShrinkSeconds; remaining > 0; remaining -= Time.Step)
        {
            var size = remaining / ShrinkSeconds;
            Transform.Position = Vector3.Lerp(pos, start, size);
            Transform.LocalScale = Vector3.One * size;
            yield return Wait.Frame;
        }

        Close();
    }

    /// <summary>Takes the canvas and the canvas group from the window's own object.</summary>
    public void BindingInit()
    {
        m_Canvas = Object.Require<Canvas>();
        m_CanvasGroup = Object.Require<CanvasGroup>();
    }

    /// <summary>Runs once, when the window has been unregistered and its closing has begun.</summary>
    protected virtual void OnClosed()
    {
    }

    protected override void OnCreate()
    {
        BindingInit();
        m_Canvas.OverridesOrder = true;
        if (!m_IsStaticDepth)
        {
            var below = UIManager.Instance.Exists() ? UIManager.Instance.GetCurrentWindowDepth(m_IsIncludeStaticDepth) : 0;
            m_Canvas.Order = below < 1 ? FirstDepth : below + DepthStep;
        }
    }
}
