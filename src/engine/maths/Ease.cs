namespace Linchpin.Engine;

/// <summary>How a movement spends its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots, then settles.</summary>
    Back,

    /// <summary>Draws back before it sets off.</summary>
    BackIn,
    Bounce,
    Elastic,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
}
