/*
 * Paints pictures onto a new texture in a grid whose cells take the size of the first one; the
 * list must not be empty.
 */
namespace Linchpin.Workshop;

/// <summary>Pictures of one size, side by side in rows.</summary>
internal static class ContactSheet
{
    private const int Gap = 6;

    public static Texture Of(IReadOnlyList<Texture> pictures, int columns)
    {
        columns = Math.Min(columns, pictures.Count);
        // Rounds up: 8 pictures in 6 columns need (8 + 5) / 6 = 2 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var pitch = pictures[0].Size + new Vector2(Gap);
        var sheet = new RenderTexture((int)(columns * pitch.X) - Gap, (int)(rows * pitch.Y) - Gap);
        sheet.Paint(painter =>
        {
            painter.Fill(new Rect(Vector2.Zero, Screen.Size), Color.Black);
            // Scales the sheet's size to the screen's, so that the positions below count in the
            // sheet's own pixels.
            painter.Look(Matrix3x2.CreateScale(Screen.Size / sheet.Size));
            foreach (var (i, picture) in pictures.Index())
            {
                painter.Draw(picture, new Rect(new Vector2(i % columns, rows - 1 - (i / columns)) * pitch, picture.Size), Color.White);
            }
        });
        return sheet;
    }
}
