/*
 * Turns one fill element into object nodes that differ in their "from" and "at" settings, for
 * ObjectBuilder to add like objects written out one by one. Expand gets the pitch from PitchOf,
 * lets Spots lay out places in rows and cuts them off at the count; IsClearInside keeps them
 * within a polygon.
 */
namespace Linchpin.Engine.Content;

/// <summary>
/// <c>&lt;Fill with="A B" area="x,y x,y" pitch="0.3" count="40" /&gt;</c> stands for copies of templates, packed from the bottom up into a
/// rectangle (two corners) or a polygon. The pitch defaults to the first template's; other attributes go to every copy.
/// </summary>
internal static class Fill
{
    public const string Pitch = "pitch";

    private const float Tolerance = 1e-3f;
    private static readonly string[] OwnSettings = ["with", "area", "count", Pitch];

    public static IEnumerable<Node> Expand(Node fill, Scope scope)
    {
        var templates = Values.Split(fill.Require("with").Text);
        var pitch = Numbers.One(PitchOf(fill, templates.FirstOrDefault(""), scope).Text);
        var corners = (Vector2[])Values.Parse(fill.Require("area").Text, typeof(Vector2[]))!;
        var count = (int?)Values.Parse(fill["count"]?.Text ?? "", typeof(int?));
        if (pitch <= 0 || corners.Length < 2)
        {
            throw new FormatException("a fill needs a pitch above 0 and an area of two or more corners");
        }

        var spots = Spots(corners, pitch).Take(count ?? int.MaxValue).ToList();
        // Without a count the area is filled and must hold at least one copy; with one, too little
        // room is a fault rather than fewer copies.
        if (spots.Count < (count ?? 1))
        {
            throw new FormatException($"the area has room for only {spots.Count}");
        }

        Setting[] shared = [.. fill.Settings.Where(setting => !OwnSettings.Any(setting.Is))];
        var sources = Array.ConvertAll(templates, path => new Setting("from", path, fill.Place));
        // Templates take turns: with "A B" the third copy is A again. Children and place stay
        // those of the fill. The point is written invariantly, as a decimal comma would be taken
        // for the one between x and y.
        return spots.Select((spot, index) => fill with
        {
            Name = Node.Object,
            Settings = [sources[index % sources.Length], new Setting("at", FormattableString.Invariant($"{spot.X},{spot.Y}"), fill.Place), .. shared],
        });
    }

    private static Setting PitchOf(Node node, string? template, Scope scope)
    {
        if (node[Pitch] is { } own)
        {
            return own;
        }

        var root = ((Template)scope.Resolve(template ?? throw new FormatException("neither the fill nor its template has a pitch"), typeof(Template))).Root;
        return PitchOf(root, root["from"]?.Text, scope);
    }

    /// <summary>Honeycomb rows, each spot half a pitch clear of the outline.</summary>
    private static IEnumerable<Vector2> Spots(Vector2[] corners, float pitch)
    {
        var room = Rect.Around(corners).Grown(-pitch / 2);
        // A room 0.7 wide with a pitch of 0.3 gives 2.33, so 3 columns; odd rows are shifted by
        // 0.15 and hold 2. The tolerance keeps a column that rounding could lose when the width is
        // an exact multiple.
        var columns = (int)((room.Width / pitch) + Tolerance) + 1;
        var left = room.Center.X - ((columns - 1) * pitch / 2);
        var rowHeight = pitch * MathF.Sqrt(3) / 2;
        for (var row = 0; row * rowHeight <= room.Height + Tolerance; row++)
        {
            var shifted = columns > 1 ? row % 2 : 0;
            for (var column = 0; column < columns - shifted; column++)
            {
                var spot = new Vector2(left + ((column + (shifted / 2f)) * pitch), room.Min.Y + (row * (columns > 1 ? rowHeight : pitch)));
                // A single column steps by the whole pitch while the loop counts by row height. In
                // a rectangle's room 0.55 high with a pitch of 0.3, row 2 passes the loop at 0.52
                // but would lie at 0.6, so it is dropped here.
                if (corners.Length == 2 ? spot.Y <= room.Max.Y + Tolerance : IsClearInside(corners, spot, (pitch / 2) - Tolerance))
                {
                    yield return spot;
                }
            }
        }
    }

    private static bool IsClearInside(Vector2[] corners, Vector2 spot, float clearance) =>
        Maths.PolygonContains(corners, spot)
        && corners.Index().All(corner => Maths.DistanceToSegment(spot, corner.Item, corners[(corner.Index + 1) % corners.Length]) >= clearance);
}
