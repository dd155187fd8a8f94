using Yelvo.Core.Widgets;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>The pair of tabs that says which coat a panel is editing.</summary>
public sealed class CoatTabs : Row
{
    const float TabWidth = 104;

    /// <param name="subject">What the panel edits, to tell its tabs from another panel's by name.</param>
    public CoatTabs(string subject, Action changed)
    {
        Spacing = Space.Small;
        var group = AddComponent(new ToggleWrapperGroup());
        foreach (var coat in Enum.GetValues<Coat>())
        {
            var tab = Ui.Choice($"{coat}", group).Named($"{coat} {subject}").Sized(TabWidth, Sizes.Control);
            Add(tab).SetIsOnWithoutNotify(coat == ActiveTab);
            tab.Toggling(isOn =>
            {
                if (!isOn || coat == ActiveTab)
                    return;

                ActiveTab = coat;
                changed();
            });
        }
    }

    public Coat ActiveTab { get; private set; }
}
