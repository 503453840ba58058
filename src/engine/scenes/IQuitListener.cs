namespace Linchpin.Engine;

/// <summary>A component that hears that the application is about to end.</summary>
public interface IQuitListener
{
    void OnQuit();
}
