namespace Linchpin.Engine.Drawing;

/// <summary>How a liquid looks. Drops of one style that lie close run together into one body.</summary>
public sealed class LiquidStyle : DataAsset
{
    /// <summary>From the surface down to <see cref="Depth"/>.</summary>
    public required Color[] Colors;

    /// <summary>The bright edge, widest where it faces up.</summary>
    public required Color Rim;

    public int Order = 10;

    public float Depth = 1.8f;

    public float RimWidth = 0.09f;

    /// <summary>How far a drop reaches out to its neighbours; a lone drop shows at half this radius.</summary>
    public float Reach = 0.42f;

    /// <summary>Keeps the drops' round edges, as of a cloud, where a liquid would run smooth.</summary>
    public bool Puffy;

    /// <summary>The share by which each drop's reach swells and shrinks.</summary>
    public float Billow;

    /// <summary>The height of the waves that run along the surface.</summary>
    public float Ripple;

    /// <summary>Light or haze that some of the drops shed around them.</summary>
    public Sprite? Glow;

    /// <summary>Bubbles, swirls or sparks that come and go inside the body.</summary>
    public Sprite[] Specks = [];

    /// <summary>One in so many drops carries a speck.</summary>
    public int SpeckEvery = 5;

    public float SpeckSeconds = 2.5f;

    /// <summary>How far a speck rises in its life. One that does not rise lies at a random angle.</summary>
    public float SpeckRise;

    internal LiquidSurface Surface => field ??= new LiquidSurface(this);
}
