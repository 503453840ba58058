namespace Linchpin.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by a click, and by code that sets another value.</summary>
    public event Action<bool>? OnChanged;

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Check { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            if (changed && IsRunning)
            {
                Check?.Active = value;
                OnChanged?.Invoke(value);
            }
        }
    }

    protected override void OnEnable() => Check?.Active = IsOn;

    private protected override void Operate() => IsOn = !IsOn;
}
