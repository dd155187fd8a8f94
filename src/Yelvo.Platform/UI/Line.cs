/*
 * Lays children out along one axis in two passes that share the flow list. Measuring collects the
 * list, sizes the children without weight first, then the weighted ones from what is left.
 * Arranging reads the same list and the desired sizes, so it relies on a measure having run before
 * it. Axis 0 is horizontal, and Oriented and WeightOf keep that choice out of the passes.
 */
namespace Yelvo.Platform.UI;

/// <summary>Children one after another. Those that fill along the line share what the others leave.</summary>
public abstract class Line(int axis, IEnumerable<Node> children) : Node(children)
{
    readonly List<Node> flow = [];

    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Where children without an anchor sit across the line.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = Align.Center;

    /// <summary>What happens to spare room along the line.</summary>
    public Justify Justify { get; set => SetLayout(ref field, value); }

    protected override bool CullsChildren => true;

    /// <summary>
    /// Max keeps an empty line from counting minus one gap.
    /// </summary>
    float Gaps => Spacing * Math.Max(flow.Count - 1, 0);

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var (used, across, weights) = (0f, 0f, 0f);
        foreach (var child in CollectFlow(flow))
        {
            weights += WeightOf(child);
            if (WeightOf(child) > 0)
                continue;

            var size = child.Measure(Oriented(Math.Max(available[axis] - used - Gaps, 0), available[1 - axis]));
            (used, across) = (used + size[axis], Math.Max(across, size[1 - axis]));
        }

        // With 100 available, spacing 10, one unweighted child of 30 and weights 1 and 3, the
        // share is (100 - 30 - 20) / 4 = 12.5.
        var share = weights > 0 ? Math.Max(available[axis] - used - Gaps, 0) / weights : 0;
        var neededShare = 0f;
        foreach (var child in flow)
        {
            if (WeightOf(child) is not (> 0 and var weight))
                continue;

            var size = child.Measure(Oriented(share * weight, available[1 - axis]));
            (neededShare, across) = (Math.Max(neededShare, size[axis] / weight), Math.Max(across, size[1 - axis]));
        }

        // The neediest weighted child sets the length per unit of weight, capped at the share:
        // needs of 10 and 20 at weights 1 and 3 give 10 a unit, so 40 together.
        return Oriented(used + Gaps + Math.Min(neededShare, share) * weights, across);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (spare, weights) = (area.Size[axis] - Gaps, 0f);
        foreach (var child in flow)
        {
            weights += WeightOf(child);
            spare -= WeightOf(child) > 0 ? 0 : child.DesiredSize[axis];
        }

        // Weighted children take up the spare room themselves, so Justify counts only when there
        // are none.
        var (along, extraGap) = weights > 0 ? (0, 0) : Spread(spare);
        var across = (int)Align / 2f;
        foreach (var child in flow)
        {
            var length = WeightOf(child) > 0 ? Math.Max(spare, 0) * WeightOf(child) / weights : child.DesiredSize[axis];
            var slot = new Rect(area.TopLeft + Oriented(along, 0), Oriented(length, area.Size[1 - axis]));
            child.Arrange(slot, new Anchor(across, across));
            along += length + Spacing + extraGap;
        }
    }

    (float Lead, float Gap) Spread(float spare) => Justify switch
    {
        Justify.Center => (spare / 2, 0),
        Justify.End => (spare, 0),
        Justify.SpaceBetween when flow.Count > 1 => (0, spare / (flow.Count - 1)),
        Justify.SpaceEvenly => (spare / (flow.Count + 1), spare / (flow.Count + 1)),
        _ => (0, 0),
    };

    float WeightOf(Node child) => (axis == 0 ? child.Width : child.Height).Weight;

    Vector2 Oriented(float along, float across) => axis == 0 ? new(along, across) : new(across, along);
}
