using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Parlor.Tiles;

public sealed partial class Grid2D<T>
{
    const float DebugLineWidth = 1;

    /// <summary>A see-through plan of the grid, to add to the node that holds its contents.</summary>
    /// <param name="debugTime">Seconds for which the lines stay.</param>
    public Node PrintGrid(bool showText, bool showGrid, float debugTime)
    {
        var plan = new Node().Named($"{GetType().Name}_Debug").Placed(Vector2.Zero).Untouchable();
        if (showText)
            plan.Add(Cells.Select(CreateWorldText));
        if (showGrid)
        {
            var lines = plan.Add(new Node(Edges()).Placed(Vector2.Zero));
            lines.After(debugTime, lines.Destroy);
        }

        return plan;
    }

    Label CreateWorldText(Cell cell)
    {
        var place = GetWorldPosition(cell);
        var label = Ui.Tag($"({place.X:0},{place.Y:0})").Colored(Color.White).Named("World_Text").Placed(place);
        OnGridObjectChanged += Rewrite;
        return label;

        void Rewrite(Cell changed)
        {
            if (label.IsDestroyed)
                OnGridObjectChanged -= Rewrite;
            else if (changed == cell)
                label.Text = $"x:{cell.X}, y:{cell.Y}";
        }
    }

    // The top and right edges stand out, to show which way the cells are counted.
    IEnumerable<Node> Edges()
    {
        var size = new Vector2(width, height) * cellSize;
        var middle = (origin + GetWorldPosition(GetCell(Count - 1))) / 2;
        for (var x = 0; x <= width; x++)
            yield return Edge(x == width).Sized(DebugLineWidth, size.Y).Placed(Corner(x, 0).X, middle.Y);
        for (var y = 0; y <= height; y++)
            yield return Edge(y == height).Sized(size.X, DebugLineWidth).Placed(middle.X, Corner(0, y).Y);

        static Box Edge(bool isLast) => new(isLast ? Palette.Aura : Color.White);

        Vector2 Corner(int x, int y) => (GetWorldPosition(new Cell(x, y)) + GetWorldPosition(new(x - 1, y - 1))) / 2;
    }
}
