/*
 * Lays children out in rows of equally wide cells. Measuring collects the children into a shared
 * list and measures each at the cell's width; arranging then walks the same list and relies on the
 * sizes found there.
 */
namespace Yelvo.Platform.UI;

/// <summary>Children in equal columns, row by row; each row is as tall as its tallest.</summary>
public class Grid(int columns, params IEnumerable<Node> children) : Node(children)
{
    readonly List<Node> flow = [];

    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; set => SetLayout(ref field, value); }

    protected override bool CullsChildren => true;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var (widest, height) = (0f, 0f);
        foreach (var child in CollectFlow(flow))
            widest = Math.Max(widest, child.Measure(new Vector2(CellWidth(available.X), float.PositiveInfinity)).X);

        // Every row adds a spacing, and the return takes the last one off; with no rows the height
        // stays 0.
        for (var first = 0; first < flow.Count; first += Columns)
            height += RowHeight(first) + Spacing;

        return new Vector2((widest + Spacing) * Columns - Spacing, Math.Max(height - Spacing, 0));
    }

    protected override void ArrangeContent(Rect area)
    {
        var (pitch, top) = (CellWidth(area.Width) + Spacing, area.Y);
        for (var first = 0; first < flow.Count; first += Columns)
        {
            var (count, height) = (Math.Min(Columns, flow.Count - first), RowHeight(first));
            // With three columns and a pitch of 110, a single last child moves right by 110, into
            // the middle.
            var left = area.X + (CentersLastRow ? (Columns - count) * pitch / 2 : 0);
            for (var i = 0; i < count; i++)
                flow[first + i].Arrange(new Rect(left + i * pitch, top, pitch - Spacing, height), Anchor.Top);
            top += height + Spacing;
        }
    }

    /// <summary>
    /// Three columns with a spacing of 10 in a width of 320 get 330 / 3 - 10 = 100 each.
    /// </summary>
    float CellWidth(float width) => (width + Spacing) / Columns - Spacing;

    float RowHeight(int first)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + Columns, flow.Count); i++)
            height = Math.Max(height, flow[i].DesiredSize.Y);
        return height;
    }
}
