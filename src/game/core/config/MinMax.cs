namespace Linchpin.Game.Core;

/// <summary>A range of numbers.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public float GetRandom() => Chance.Range(Min, Max);
}
