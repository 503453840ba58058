using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>Bold, outlined text that wraps and shrinks until it fits its rectangle.</summary>
public sealed class Label : Graphic
{
    private const float CaretWidth = 0.08f;

    private TextBlock? block;

    public Label() => TakesPointer = false;

    public string Text { get; set; } = "";

    /// <summary>The size of the letters where there is room for it.</summary>
    public float Size { get; set; } = 48;

    public Font? Font { get; set; }

    public bool Wrap { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Outline { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Parse("#2b1a2f");

    public override Rect? LocalBounds => Rect.Grown(Size);

    /// <summary>Marks the end of the text, for an input field.</summary>
    internal bool ShowsCaret { get; set; }

    /// <summary>The text as set. It is set and rasterised again only when it or its looks change; fading is no change.</summary>
    internal TextBlock Block
    {
        get
        {
            var style = new TextStyle(
                Font ?? Font.Default, Size, Rect.Size, Wrap, Align, VerticalAlign, Color with { A = 1 }, Outline ? OutlineColor : null);
            if (block is null || block.Text != Text || block.Style != style)
            {
                Forget();
                block = new TextBlock(Text, style);
            }

            return block;
        }
    }

    protected override void OnDestroy() => Forget();

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        var text = Block;
        painter.Draw(text, text.AreaIn(Rect), Color.White with { A = Color.A });
        if (ShowsCaret)
        {
            var letters = text.LettersIn(Rect);
            painter.Fill(new Rect(letters.Max.X, letters.Min.Y, CaretWidth * text.FontSize, text.FontSize), Color);
        }
    }

    private void Forget()
    {
        if (block is not null)
        {
            RasterCache.Shared.Forget(block);
        }
    }
}
