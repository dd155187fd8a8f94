using Yelvo.Platform.Text;

namespace Yelvo.World.Exploration;

/// <summary>The sign that stands in for the pet while he is away, with the time until he is back.</summary>
public sealed class ExploreReturnCountdown : Node
{
    readonly ExplorationPlanner explorationPlanner;
    readonly Label label = Ui.Subheading();
    readonly Node sign;
    long shownSeconds;

    public ExploreReturnCountdown(ExplorationPlanner explorationPlanner)
    {
        this.explorationPlanner = explorationPlanner;
        sign = Add(Ui.Column(
        [
            Ui.Picture("world/signpost", Sizes.LargePicture),
            Ui.Pill([Ui.Icon("compass", Palette.Primary), label]).Padded(Space.Medium, Space.Small),
        ], 0).Untouchable().Hidden());
    }

    protected override void Update()
    {
        sign.Active = explorationPlanner.IsExploring;
        if (!sign.Active)
            return;

        // A second ahead, so that it ends on 0:01 and never rests on zero.
        var seconds = (long)explorationPlanner.GetTimeRemaining().TotalSeconds + 1;
        if (seconds != shownSeconds)
            label.Text = $"Back in {seconds / 60}:{seconds % 60:D2}";
        shownSeconds = seconds;
    }
}
