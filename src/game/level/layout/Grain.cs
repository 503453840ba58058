namespace Linchpin.Game.Level;

/// <summary>Makes each drop a size of its own. Discs of one size lock into a honeycomb, and stand in heaps instead of flowing.</summary>
public sealed class Grain : Component
{
    /// <summary>The smallest drop, as a share of the template's.</summary>
    public float Smallest = 0.65f;

    // Scrambled from the place, not drawn by chance, so that a level always starts the same.
    protected override void OnCreate()
    {
        var place = Transform.At * 1000;
        var scrambled = (uint)(((int)MathF.Round(place.X) * 73_856_093) ^ ((int)MathF.Round(place.Y) * 19_349_663)) * 2_654_435_761u;
        Require<CircleCollider>().Radius *= Maths.Lerp(Smallest, 1, (float)scrambled / uint.MaxValue);
    }
}
