/*
 * Builds the gem's node tree: whatever turns, swells or flashes sits inside gemImage, while the
 * shine stays outside it and the gem's own node carries the position and the socket scale.
 */
namespace Yelvo.SelfCare.Goals;

public sealed partial class GoalRewardGem
{
    public const float WaitingSize = 112;

    readonly GemShineEffect shineEffect = new(WaitingSize * 2.4f);
    readonly Node gemImage = new();
    readonly Image gemForeground = new();
    readonly Image glintStreak = new("goals/gem-glint") { Y = -WaitingSize };
    readonly Image flashImage = new("goals/gem-flash");

    /// <summary>
    /// The unlit picture lies under gemForeground and shows through as Spin lowers the alpha.
    /// </summary>
    Node[] Layout(GoalGem gem) =>
    [
        shineEffect,
        gemImage.Fill().Hidden().Holding(
        [
            new Image(gem.UnlitPicture).Fill(),
            gemForeground.Fill().Set(image => image.Sprite = gem.Picture),
            new Node(glintStreak.FillWidth()).Sized(WaitingSize * 0.8f).Clipped(Box.Round),
            flashImage.Fill().Faded(0),
        ]),
    ];
}
