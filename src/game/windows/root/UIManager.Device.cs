using static Linchpin.Base.RuntimeDebug.CommandPosEnum;

namespace Linchpin.Game.Windows;

// How the window area fits the device, and the hidden overlay that shows the device's identifier.
public sealed partial class UIManager
{
    /// <summary>How far the top of the window area moves to clear a notch.</summary>
    public const int IPHONEX_OFFSET = -107;

    private const float PadInches = 7;
    private const float DebugTapRadius = 0.5f;

    /// <summary>The label across the middle of the screen that shows the device's identifier.</summary>
    public required Label Label_DeviceID;

    public bool IsPad { get; private set; }

    public bool b_IsShowID
    {
        get => Label_DeviceID.Object.Active;
        private set
        {
            Label_DeviceID.Text = value ? NBNative.Instance.GetDeviceUID() : "";
            Label_DeviceID.Object.Active = value;
        }
    }

    /// <summary>Confines the windows to a rectangle of the screen, given in pixels.</summary>
    public void ApplySafeArea(Rect r)
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        m_RootWindow.AnchorMin = r.Min / screen;
        m_RootWindow.AnchorMax = r.Max / screen;
        Log.Info($"===New safe area applied to {m_RootWindow.Object.Name}: x={r.Min.X}, y={r.Min.Y}, w={r.Width}, h={r.Height} "
            + $"on full extents w={Screen.Width}, h={Screen.Height}");
    }

    protected override void OnStart()
    {
        RuntimeDebug.CommandPosEnum[] taps = [LeftTop, RightBottom, LeftTop, RightBottom, RightTop, LeftBottom, RightTop, LeftBottom];
        RuntimeDebug.CreateRuntimeCommand("RunTimeDebug", taps, shown => b_IsShowID = shown).areaRatio = DebugTapRadius;
    }

    private void FitDevice()
    {
        IsPad = new Vector2(Screen.Width, Screen.Height).Length() / Screen.Dpi >= PadInches;
        m_RootWindow.OffsetMax = new Vector2(0, NBNative.Instance.IsAndroidNotchSupport() ? IPHONEX_OFFSET : 0);
        m_RootOther.OffsetMax = m_RootWindow.OffsetMax;
    }
}
