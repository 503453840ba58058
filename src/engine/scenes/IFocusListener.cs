namespace Linchpin.Engine;

/// <summary>A component that hears when the application gains or loses the focus.</summary>
public interface IFocusListener
{
    void OnFocus(bool focused);
}
