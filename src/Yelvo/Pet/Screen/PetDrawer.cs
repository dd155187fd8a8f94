/*
 * Lays out a drawer as a titled card with a close button, anchored to the bottom and rising into
 * view.
 */
using Yelvo.Core;

namespace Yelvo.Pet.Screen;

/// <summary>A menu that takes the dock's place, leaving Yelvo in sight.</summary>
public sealed class PetDrawer : View
{
    /// <summary>
    /// A single Node binds to the other constructor, which takes it as the whole content; several
    /// nodes or a collection come here and are spread over a row.
    /// </summary>
    public PetDrawer(string title, params IEnumerable<Node> entries) : this(title, Spread(entries))
    {
    }

    /// <summary>
    /// Closing sends the navigation event directly. The card's top margin leaves the button,
    /// anchored to the top of the stack, standing higher than the card.
    /// </summary>
    public PetDrawer(string title, Node content) => Add(Ui.Stack(
    [
        Ui.Card([Ui.Subheading(title), content], Space.Small)
            .Padded(Space.Medium, Sizes.Bar)
            .Margined(new Insets(Top: Space.Large)),
        Ui.CloseButton(() => Utilities.SendUIEvent(PetScreenEvents.ReturnToPetView))
            .At(Anchor.TopRight, new Insets(Right: Space.Small)),
    ]).FillWidth().At(Anchor.Bottom, Space.Small).With(ViewMotion.Rise()));

    static Node Spread(IEnumerable<Node> entries) =>
        Ui.Row(entries.Select(entry => Ui.Stack([entry]).FillWidth()), Space.Tight).FillWidth();
}
