/*
 * Checks how SVG sprites are placed, how faulty ones are reported, how one sprite is drawn inside
 * another, and how painted rasters are cached. The drawing tests use Studio's Flag, whose three
 * strips of half a unit show by their colour which part of the sprite lies at a point. The cache
 * test works on RasterCache directly and needs no host.
 */
using Linchpin.Engine.Drawing;
using static Linchpin.Engine.Tests.Studio;

namespace Linchpin.Engine.Tests;

public sealed class SpriteTests
{
    /// <summary>
    /// Turned and doubled, the flag covers x -2 to 0 and y 0 to 3. Sliced to a width of 4, the red
    /// and blue borders keep their 0.5 and green stretches from 0.5 to 3.5. Tiled, the whole flag
    /// repeats each 1.5 units, so 1.75 is red again, 3.75 is green and the rest is cut off at 4.
    /// </summary>
    [Theory]
    [InlineData("", "", "0.25,0.5 0.75,0.5 1.25,0.5 1.75,0.5")]
    [InlineData("angle='90' scale='2,2'", "", "-1,0.5 -1,1.5 -1,2.5 1,0.5")]
    [InlineData("", "flipX='true'", "-0.25,0.5 -0.75,0.5 -1.25,0.5 0.25,0.5")]
    [InlineData("", "size='4,1'", "0.4,0.5 0.6,0.5 3.6,0.5 4.1,0.5")]
    [InlineData("", "size='4,1' mode='Tiled'", "1.75,0.5 3.75,0.5 2.75,0.5 4.25,0.5")]
    public void A_sprite_lies_on_its_pivot_however_it_is_turned_sliced_or_tiled(string pose, string look, string points) => Isolated.Run(() =>
    {
        using var host = Scene($"<Object {pose}><SpriteRenderer sprite='Flag' {look} /></Object>");

        Assert.Equal([Red, Green, Blue, Black], host.ColorsAt(points));
    });

    [Theory]
    [InlineData("", "<rect/>", "Bad.svg:1: A sprite needs a width")]
    [InlineData("width='9' height='9' data-border='5,0,5,0'", "<rect/>", "Bad.svg:1: data-border")]
    [InlineData("width='9' height='9'", "\n\n<g>", "Bad.svg:3:")]
    [InlineData("width='9' height='9'", "<rect fill='url(#gold)'/>", "Bad.svg:1: nothing has the id \"gold\"")]
    [InlineData("width='9' height='9'", "<image href='Art/Sky.svg'/>", "Bad.svg:1: there is no Sprite \"Art/Sky\"")]
    public void Broken_art_is_named_with_its_line(string attributes, string shapes, string fault) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var library = new ContentLibrary([ContentFile.FromText("Bad.svg", SvgOf(attributes, shapes))]);

        Assert.StartsWith(fault, Assert.Single(library.Check()));
    });

    [Fact]
    public void A_sprite_lays_the_sprites_that_it_names_under_its_own_shapes() => Isolated.Run(() =>
    {
        using var host = Scene("");
        host.AddContent("Poster/Wide.svg", SvgOf("width='400' height='100'", """
            <rect x='250' width='100' height='100' fill='#f00'/>
            <image href='../Flag.svg' x='100' width='300' height='100'/>
            """));
        new SceneObject("Poster").Add<SpriteRenderer>().Sprite = Assets.Require<Sprite>("Poster/Wide");

        // At 100 pixels a unit the poster spans x -2 to 2. The flag is stretched over -1 to 2 in
        // strips one unit wide, and the red rect covers 0.5 to 1.5. The rect is written before the
        // image and still shows on top at 1,0.
        Assert.Equal([Black, Red, Green, Red, Blue], host.ColorsAt("-1.5,0 -0.5,0 0.25,0 1,0 1.75,0"));
    });

    [Fact]
    public void The_cache_keeps_to_its_budget_by_dropping_what_was_painted_longest_ago()
    {
        const int OneRaster = 4 * 100 * 100;
        var cache = new RasterCache(2 * OneRaster);
        var art = Enumerable.Range(0, 3).Select(_ => new Sprite(SvgOf("width='100' height='100'", "<circle r='9'/>"))).ToArray();
        var (often, once) = (cache.Get(art[0], 1), cache.Get(art[1], 1));

        cache.Get(art[0], 1);
        cache.Get(art[2], 1);

        Assert.Equal(2 * OneRaster, cache.Bytes);
        // The order of these two checks matters. Asking for art[1] first would make room by
        // dropping art[0], by then the one used longest ago.
        Assert.Same(often, cache.Get(art[0], 1));
        Assert.NotSame(once, cache.Get(art[1], 1));
    }
}
