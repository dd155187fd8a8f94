/*
 * Builds the panel of a reward page and holds the controls that the rest of the class fills in.
 * Layout makes the picture, its button and the two labels, then hands them to Page, which other
 * result pages can also call with their own picture and labels.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.World.Rewards;

public sealed partial class RewardUI
{
    const float StandardWidth = Sizes.Picture - Space.Medium;
    const float RarityWidth = Sizes.Picture + Space.Medium;

    /// <summary>
    /// Null only until Layout assigns them, which the constructor makes happen before any page can
    /// be formatted.
    /// </summary>
    Label messageText = null!, c2aText = null!;
    Image rewardIcon = null!;
    ButtonWrapper iconButton = null!;

    /// <summary>The look of a tile, for the pages that a result screen words itself.</summary>
    public static Node Page(Node picture, Label message, Label footnote) => Ui.NightPanel(
    [
        message.OnNight(),
        Ui.Stack(
        [
            Ui.Picture("world/reward-glow", RarityWidth).Scaled(1.4f),
            picture,
            Sparkles.Shimmer(Sizes.Thumbnail),
        ]).Fill(),
        footnote.OnNight(),
    ]).Padded(Space.Medium).Fill().Margined(Insets.Symmetric(Space.Tight, 0));

    Node Layout() => Page(
        iconButton = Ui.Tappable(rewardIcon = Ui.Picture(size: RarityWidth), On_Icon_Pressed).Named("Reward"),
        messageText = Ui.Strong(),
        c2aText = Ui.Body());
}
