namespace Linchpin.Base;

/// <summary>Something that a routine can yield: it is asked once a frame whether the wait goes on.</summary>
public abstract class WaitObject
{
    public abstract bool keepWaiting { get; }

    public static implicit operator Wait(WaitObject waiting) => Wait.While(() => waiting.keepWaiting);
}
