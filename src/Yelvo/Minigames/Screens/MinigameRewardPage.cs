/*
 * Shows a custom reward's picture, title and amount on a reward page; tapping the picture opens
 * the item's details.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Items;
using Yelvo.World.Rewards;

namespace Yelvo.Minigames.Screens;

/// <summary>The end screen's page for a reward of a game's own.</summary>
public sealed class MinigameRewardPage : Node
{
    public MinigameRewardPage(CustomMinigameReward reward)
    {
        // An amount of 3 reads "x3", while zero or less leaves the line blank.
        this.Fill().Add(RewardUI.Page(
            Ui.Tappable(new Image(reward.Sprite).Sized(Sizes.Picture), OnImageClicked).Named(reward.PopupTitle),
            Ui.Subheading(reward.Title),
            Ui.Display(reward.Amount > 0 ? $"x{reward.Amount}" : "")));

        void OnImageClicked() => ItemInfoSpawner.Pop(reward.PopupTitle, reward.PopupMessage, reward.PopupSprite);
    }
}
