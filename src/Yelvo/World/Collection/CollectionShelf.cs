/*
 * Shows one section as a wide button with small likenesses above a plank that bears its name and
 * count. The constructor fixes the type and the click action, while the contents stay empty until
 * Display is called. Display can be called again, as it replaces the likenesses.
 */
using Yelvo.Guidance.Badges;
using Yelvo.Platform.Text;

namespace Yelvo.World.Collection;

/// <summary>The button of one section: a shelf on which its things stand in small, as shadows until found.</summary>
public sealed class CollectionShelf : Node
{
    const float ShelfHeight = 116;

    readonly Row things = Ui.Row([], Space.Medium);
    readonly Label name = Ui.Strong().LeftAligned();
    readonly Label count = Ui.Tag();

    public CollectionShelf(CollectibleType type, Action onClick)
    {
        Type = type;
        var plank = new Box(Palette.Inset, Space.Small).Padded(Space.Medium, Space.Tight).FillWidth();
        var shelf = Ui.Column([things.FillHeight(), plank.Holding(Ui.Row([name, count]).FillWidth())], 0).Fill();
        this.Sized(Length.Fill, ShelfHeight);
        Add(Ui.Raised(shelf, Palette.Wood, Sizes.Corner, onClick).Fill().Badged(NewIndicator));
    }

    public CollectibleType Type { get; }
    public NewIndicatorButton NewIndicator { get; } = new();

    public void Display(string title, IEnumerable<Collectible> collectibles)
    {
        // Made a list because it is walked several times below.
        var shown = collectibles.Where(each => !each.Data.Hidden).ToList();
        name.Text = title;
        // With five collectibles, one of them hidden and two of the others unlocked, this reads "2
        // of 4".
        count.Text = $"{shown.Count(each => each.Unlocked)} of {shown.Count}";
        things.ReplaceChildren(shown.Select(each => CollectibleButton.Likeness(each, Sizes.RoundButton)));
    }
}
