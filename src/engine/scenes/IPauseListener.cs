namespace Linchpin.Engine;

/// <summary>A component that hears when the application is paused or resumed.</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}
