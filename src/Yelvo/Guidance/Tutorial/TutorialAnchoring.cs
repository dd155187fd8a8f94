using Yelvo.Core.Widgets;

namespace Yelvo.Guidance.Tutorial;

/// <summary>The layouts' words for the tutorial: <c>Ui.PrimaryButton("Buy").TutorialTarget("Buy")</c>.</summary>
public static class TutorialAnchoring
{
    extension<T>(T node) where T : Node
    {
        public T TutorialAnchor(string name, TutorialItemType type) => node.With(new TutorialItemPos(name, type));

        /// <summary>
        /// Lets a step open its hole over the node, and point the arrow at it, from above or from below. Where that side
        /// has a label centred on it, <paramref name="arrowAt"/> moves the arrow to the right-hand end or corner.
        /// </summary>
        public T TutorialTarget(string name = "", bool arrowBelow = false, ArrowPlace arrowAt = ArrowPlace.Middle)
        {
            var type = node switch
            {
                ButtonWrapper => TutorialItemType.Button,
                ToggleWrapper => TutorialItemType.Toggle,
                _ => TutorialItemType.Rect,
            };
            return node.TutorialAnchor(name, type).Holding(ArrowMarker(name, arrowBelow, arrowAt));
        }

        /// <summary>Renames every anchor in the branch.</summary>
        public void FormatTutorialAnchors(string name)
        {
            foreach (var anchor in node.Descendants<TutorialItemPos>())
                anchor.FormatHook(name);
        }
    }

    // The frame has its parent's size but takes no room, so it can go into any layout.
    static Node ArrowMarker(string name, bool isBelow, ArrowPlace place)
    {
        var (reach, inset) = (TutorialPointers.ArrowReach, TutorialPointers.ArrowEndInset);
        const float Lean = 15;
        var (leanX, leanY) = MathF.SinCos(float.DegreesToRadians(Lean));
        var (side, offset, turn) = place switch
        {
            ArrowPlace.End => (Anchor.TopRight, new Vector2(-inset, -reach), 0f),
            ArrowPlace.Corner => (Anchor.TopRight, new Vector2(reach * leanX, -reach * leanY), Lean),
            _ => (Anchor.Top, new Vector2(0, -reach), 0f),
        };
        if (isBelow)
            (side, offset, turn) = (side with { Y = 1 }, offset with { Y = -offset.Y }, 180 - turn);

        var marker = new Node { Position = offset }.At(side).Rotated(turn).TutorialAnchor(name, TutorialItemType.Arrow);
        return new Node(marker).Fill().Pivoted(Anchor.TopLeft).Placed(0, 0);
    }
}

/// <summary>Where along its target's top or bottom the tutorial's arrow stands.</summary>
public enum ArrowPlace
{
    Middle,

    /// <summary>Near the right-hand end, upright.</summary>
    End,

    /// <summary>At the right-hand corner, over the gap between neighbours in a grid, leaning in towards the target.</summary>
    Corner,
}
