namespace Linchpin.Base;

/// <summary>The curves of the content folder "AnimationCurves", by name.</summary>
public static class TweenCurveUtils
{
    private const string Folder = "AnimationCurves";

    private static AnimationCurveAsset[] _curveAssets = [];

    /// <summary>Loaded at the first use that finds any.</summary>
    public static IReadOnlyList<AnimationCurveAsset> CurveAssets =>
        _curveAssets.IsEmpty() ? _curveAssets = [.. Assets.LoadAll<AnimationCurveAsset>(Folder)] : _curveAssets;

    public static AnimationCurveAsset? Get(string name) => CurveAssets.FirstOrDefault(asset => asset.Name == name);

    public static Curve? GetCurve(string name) => Get(name)?.curve;
}
