/*
 * Checks how a label breaks, shrinks, outlines and recolours its text. Most checks read the
 * label's laid-out Block, which Lines turns back into strings, so that expected breaks can be
 * written with "|". The outline test looks at drawn pixels instead.
 */
using Linchpin.Engine.UI;
using static Linchpin.Engine.Tests.UiRig;

namespace Linchpin.Engine.Tests;

public sealed class LabelTests
{
    /// <summary>
    /// The box of 440 gives the same break as that of 300, as lines are evened out rather than
    /// filled from the first. Where two lines are too tall, as in a height of 50, the text stays on
    /// one line and shrinks, and so does a long word without spaces. A written line break
    /// (&amp;#10;) is kept, and the space before it is dropped.
    /// </summary>
    [Theory]
    [InlineData("Play", "400,100", true, "Play", false)]
    [InlineData("Pull the golden pin", "300,200", true, "Pull the|golden pin", false)]
    [InlineData("Pull the golden pin", "440,200", true, "Pull the|golden pin", false)]
    [InlineData("Pull the golden pin", "300,200", false, "Pull the golden pin", true)]
    [InlineData("Pull the golden pin", "300,50", true, "Pull the golden pin", true)]
    [InlineData("Extraordinarily", "200,400", true, "Extraordinarily", true)]
    [InlineData("28% &#10;OFF", "400,200", true, "28%|OFF", false)]
    [InlineData("", "400,200", true, "", false)]
    public void Text_wraps_evenly_at_spaces_and_shrinks_until_it_fits(string text, string box, bool wrap, string lines, bool shrinks) => Isolated.Run(() =>
    {
        using var host = Start($"""<Rect name="Text" size="{box}"><Label text="{text}" wrap="{wrap}" /></Rect>""");
        var label = Find("Text").Require<Label>();
        var rect = label.RectTransform.Rect;

        Assert.Equal(lines, string.Join('|', Lines(label)));
        Assert.Equal(shrinks, label.Block.FontSize < label.Size);
        // Both corners of the letters' bounds have to lie in the box, also for the empty text.
        Assert.True(rect.Contains(label.Block.LettersIn(rect).Min) && rect.Contains(label.Block.LettersIn(rect).Max));
    });

    // The lines' lengths depend on the machine's fonts, of which there may be none for Chinese.
    [Fact]
    public void Chinese_breaks_between_characters_but_never_before_punctuation() => Isolated.Run(() =>
    {
        const string Text = "拔针，救人，拿金币。小心，岩浆！再试，一次。";
        using var host = Start($"""<Rect name="Text" size="400,900"><Label text="{Text}" font="Font/Chinese" /></Rect>""");
        var label = Find("Text").Require<Label>();

        for (var width = 170; width <= 400; width += 20)
        {
            // No frame runs between this and the reading of the lines, so Block has to follow the
            // new width at once.
            label.RectTransform.Size = new Vector2(width, 900);
            // The joined lines must give the text back, so no character is lost or doubled at a
            // break.
            Assert.Equal(Text, string.Concat(Lines(label)));
            Assert.True(Lines(label).Count > 1);
            Assert.DoesNotContain(Lines(label), line => "，。！".Contains(line[0]));
        }

        // A private-use character, for which fonts have no standard glyph. Nothing is asserted:
        // the test passes if the picture is drawn without an exception.
        label.Text += "\U000F0000";
        host.Picture();
    });

    [Fact]
    public void Letters_are_outlined_and_follow_a_change_of_colour() => Isolated.Run(() =>
    {
        using var host = Start("""<Rect name="Text" size="900"><Label text="I" size="400" outlineColor="#0000ff" /></Rect>""");
        Assert.Equal(["ffffff", "0000ff", "000000"], [host.ColorAt(0, 0), host.ColorAt(60, 0), host.ColorAt(100, 0)]);

        Find("Text").Require<Label>().Color = new Color(1, 0, 0);
        Assert.Equal(["ff0000", "0000ff"], [host.ColorAt(0, 0), host.ColorAt(60, 0)]);
    });

    /// <summary>
    /// Character is a whole code point, which may need two chars in a string, hence the conversion.
    /// </summary>
    private static List<string> Lines(Label label) =>
        [.. label.Block.Lines.Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.Character))))];
}
