namespace Linchpin.Game.Core;

/// <summary>A range of whole numbers, both ends included.</summary>
public readonly record struct MinMaxInt(int Min, int Max)
{
    public int GetRandom() => Chance.Range(Min, Max + 1);
}
