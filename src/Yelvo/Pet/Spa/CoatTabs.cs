using Yelvo.Core.Widgets;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>The pair of tabs that says which coat a panel is editing. Their owner says which is open.</summary>
public sealed class CoatTabs : Row
{
    const float TabWidth = 104;

    readonly ToggleWrapper legsTab, wingsTab;

    /// <param name="subject">What the panel edits, to tell its tabs from another panel's by name.</param>
    public CoatTabs(string subject, Action openLegs, Action openWings)
    {
        Spacing = Space.Small;
        Add([legsTab = Tab(Coat.Legs, openLegs), wingsTab = Tab(Coat.Wings, openWings)]);
        Mark(Coat.Legs);

        ToggleWrapper Tab(Coat coat, Action open) => Ui.Choice($"{coat}")
            .Named($"{coat} {subject}")
            .Sized(TabWidth, Sizes.Control)
            .Toggling(_ => open());
    }

    public void Mark(Coat open)
    {
        legsTab.SetIsOnWithoutNotify(open == Coat.Legs);
        wingsTab.SetIsOnWithoutNotify(open == Coat.Wings);
    }
}
