namespace Linchpin.Engine.Content;

/// <summary>A component, asset or record that can tell the workshop what is wrong with it. Its fields are set, but no hook has run.</summary>
public interface IContentCheck
{
    IEnumerable<string> Faults();
}
