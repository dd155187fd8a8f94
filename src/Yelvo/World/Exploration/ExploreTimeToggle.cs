using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;

namespace Yelvo.World.Exploration;

/// <summary>One trip length to choose from, with the beads it brings.</summary>
public sealed class ExploreTimeToggle : Node
{
    public ExploreTimeToggle(int minutes, ToggleWrapperGroup group)
    {
        TimeSpan = TimeSpan.FromMinutes(minutes);
        var length = Ui.Strong($"{minutes} min");
        // A plus, as on the game's other winnings: a bare figure of beads reads as a price, as it does in the shop.
        var reward = Ui.Caption($"+{ExploreRules.Instance.Beads(minutes)} {InlineSprites.Bead}").Colored(Palette.Ink);
        ToggleWrapper = this.FillWidth().Add(Ui.Choice(length, Ui.Column([length, reward], 0), group))
            .TutorialTarget($"Trip-{minutes}Min", arrowBelow: true, arrowAt: ArrowPlace.Corner);
    }

    public TimeSpan TimeSpan { get; }
    public ToggleWrapper ToggleWrapper { get; }
}
