/*
 * Stacks a heading over a column of menu items; the heading is empty until Heading is set.
 */
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.LessonsMenu;

/// <summary>Menu items under a heading.</summary>
public sealed class LessonsMenuSection : Column
{
    readonly Label sectionLabel;

    public LessonsMenuSection(params IEnumerable<LessonsMenuItem> items)
    {
        (Width, Spacing) = (Length.Fill, Space.Small);
        // The items get a column of their own, so the heading stays outside their list.
        Add([sectionLabel = Ui.Subheading().LeftAligned(), Ui.Column(items, Space.Small).FillWidth()]);
    }

    public string Heading { get => sectionLabel.Text; set => sectionLabel.Text = value; }
}
