namespace Linchpin.Base;

/// <summary>A curve with a name. It converts to and from a plain curve; a missing asset counts as the straight line.</summary>
public sealed class AnimationCurveAsset : DataAsset
{
    public Curve curve = StraightLine;

    private static Curve StraightLine => new(new Curve.Key(0, 0), new Curve.Key(1, 1));

    public static implicit operator Curve(AnimationCurveAsset? asset) => asset.Exists() ? asset.curve : StraightLine;

    public static implicit operator AnimationCurveAsset(Curve curve) => new() { curve = curve };

    public override string ToString() => Name;
}
