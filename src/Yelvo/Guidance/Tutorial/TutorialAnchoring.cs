using Yelvo.Core.Widgets;

namespace Yelvo.Guidance.Tutorial;

/// <summary>The layouts' words for the tutorial: <c>Ui.PrimaryButton("Buy").TutorialTarget("Buy")</c>.</summary>
public static class TutorialAnchoring
{
    extension<T>(T node) where T : Node
    {
        public T TutorialAnchor(string name, TutorialItemType type) => node.With(new TutorialItemPos(name, type));

        /// <summary>Lets a step open its hole over the node, and point the arrow at it.</summary>
        public T TutorialTarget(string name = "", bool arrowBelow = false)
        {
            var type = node switch
            {
                ButtonWrapper => TutorialItemType.Button,
                ToggleWrapper => TutorialItemType.Toggle,
                _ => TutorialItemType.Rect,
            };
            return node.TutorialAnchor(name, type).Holding(ArrowMarker(name, arrowBelow));
        }

        /// <summary>Renames every anchor in the branch.</summary>
        public void FormatTutorialAnchors(string name)
        {
            foreach (var anchor in node.Descendants<TutorialItemPos>())
                anchor.FormatHook(name);
        }
    }

    // The frame has its parent's size but takes no room, so it can go into any layout.
    static Node ArrowMarker(string name, bool isBelow)
    {
        var marker = new Node { Y = isBelow ? TutorialPointers.ArrowReach : -TutorialPointers.ArrowReach }
            .At(isBelow ? Anchor.Bottom : Anchor.Top)
            .Rotated(isBelow ? 180 : 0)
            .TutorialAnchor(name, TutorialItemType.Arrow);
        return new Node(marker).Fill().Pivoted(Anchor.TopLeft).Placed(0, 0);
    }
}
