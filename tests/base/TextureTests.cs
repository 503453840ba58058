/*
 * Paints pixels into small textures and follows where they end up after trimming, cutting or
 * scaling. Pixel (0, 0) is the lower left corner, so a flipped or shifted result shows the colour
 * in the wrong place. Fitting is plain arithmetic on the texture's size.
 */
namespace Linchpin.Base.Tests;

public class TextureTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void TransparentMarginsAreMeasuredAndTrimmed()
    {
        var texture = new Texture(10, 10) { Name = "dot" };
        Assert.Null(texture.TrimCustom());

        texture[2, 3] = Red;
        Assert.Equal((6, 3, 2, 7), texture.GetTrimMaxValue());
        var trimmed = texture.TrimCustom(down: 1, right: 5)!;
        // Given margins replace the measured ones: width 10 - 2 - 5 and height 10 - 6 - 1 are both
        // 3, and the pixel moves to (2 - 2, 3 - 1).
        Assert.Equal((new Vector2(3, 3), Red, "dot"), (trimmed.Size, trimmed[0, 2], trimmed.Name));
    }

    [Fact]
    public void ACutPastTheAtlasRepeatsItsEdge()
    {
        var atlas = new Texture(4, 4) { [3, 3] = Red };
        var cut = atlas.CreateTextureFromAtlas(new Rect(2, 3, 3, 2), 4, 4)!;

        // The cut asks for columns 2 to 4 and rows 3 to 4. Index 4 lies outside and reads as 3, so
        // cut[2, 1] is the red corner.
        Assert.Equal([0, 1, 1], new[] { cut[0, 1].A, cut[1, 0].A, cut[2, 1].A });
        Assert.Null(atlas.CreateTextureFromAtlas(new Rect(0, 0, 0, 2), 4, 4));
    }

    [Fact]
    public void ScalingShrinksUprightThroughAMaterialAndNeverGrows() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var texture = new Texture(16, 8);
        Enumerable.Range(0, 32).ForEach(i => texture[i % 8, i / 8] = Red);
        var gray = new Material(Shader.Gray);
        gray.SetFloat("_LuminosityAmount", 1);

        var half = texture.Scale(0.5f)!;
        Assert.Equal((new Vector2(8, 4), Red, 0, 0), (half.Size, half[1, 0], half[7, 0].A, half[0, 3].A));
        var drained = texture.Scale(0.5f, gray)![1, 0];
        Assert.Equal((drained.R, 1), (drained.G, drained.A));
        Assert.Same(texture, texture.Scale(2));
        Assert.Equal(["Error scale"], host.Logged());
    });

    /// <summary>
    /// At 100 wide the 2:1 texture is 50 high and starts at 25. A box without width is fitted by
    /// its height, as 20 by 10, and centred on 0.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false, "0,25,100,50")]
    [InlineData(100, 100, true, "25,0,50,100")]
    [InlineData(0, 10, false, "-10,0,20,10")]
    public void ATextureIsFittedIntoABox(float width, float height, bool isRotate, string expected) =>
        Assert.Equal(Rect.Parse(expected), new Texture(200, 100).BestFit(width, height, 1, isRotate));
}
