using Yelvo.Core.Widgets;

namespace Yelvo.Guidance.Tutorial;

/// <summary>The layouts' words for the tutorial: <c>Ui.PrimaryButton("Buy").TutorialTarget("Buy")</c>.</summary>
public static class TutorialAnchoring
{
    extension<T>(T node) where T : Node
    {
        public T TutorialAnchor(string name, TutorialItemType type) => node.With(new TutorialItemPos(name, type));

        /// <summary>
        /// Lets a step open its hole over the node, and point the arrow at it. The arrow stands over the middle, or near
        /// the right-hand end when a label sits centred on the next control along, so the arrow never hides it.
        /// </summary>
        public T TutorialTarget(string name = "", bool arrowBelow = false, bool arrowAtEnd = false)
        {
            var type = node switch
            {
                ButtonWrapper => TutorialItemType.Button,
                ToggleWrapper => TutorialItemType.Toggle,
                _ => TutorialItemType.Rect,
            };
            return node.TutorialAnchor(name, type).Holding(ArrowMarker(name, arrowBelow, arrowAtEnd));
        }

        /// <summary>Renames every anchor in the branch.</summary>
        public void FormatTutorialAnchors(string name)
        {
            foreach (var anchor in node.Descendants<TutorialItemPos>())
                anchor.FormatHook(name);
        }
    }

    // The frame has its parent's size but takes no room, so it can go into any layout.
    static Node ArrowMarker(string name, bool isBelow, bool isAtEnd)
    {
        var side = (isBelow, isAtEnd) switch
        {
            (false, false) => Anchor.Top,
            (false, true) => Anchor.TopRight,
            (true, false) => Anchor.Bottom,
            (true, true) => Anchor.BottomRight,
        };
        var (across, reach) = (TutorialPointers.ArrowEndInset, TutorialPointers.ArrowReach);
        var marker = new Node { Position = new(isAtEnd ? -across : 0, isBelow ? reach : -reach) }
            .At(side)
            .Rotated(isBelow ? 180 : 0)
            .TutorialAnchor(name, TutorialItemType.Arrow);
        return new Node(marker).Fill().Pivoted(Anchor.TopLeft).Placed(0, 0);
    }
}
