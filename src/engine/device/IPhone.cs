namespace Linchpin.Engine;

/// <summary>What answers for the phone: its Android classes and what it knows about itself.</summary>
public interface IPhone
{
    string DeviceId { get; }

    Reachability Reachability { get; }

    /// <summary>The activity the application runs in.</summary>
    AndroidObject Activity { get; }

    /// <summary>The static side of an Android class; fails for a class the phone does not have.</summary>
    AndroidObject Class(string name);

    /// <summary>A new instance of an Android class; fails for a class the phone does not have.</summary>
    AndroidObject New(string className);
}
