/*
 * Draws one reward once, in the constructor, and keeps it only to hand it to RewardRedeemPop when
 * the row is pressed.
 */
namespace Yelvo.Services.Referrals.Screens;

/// <summary>One row of the rewards list, which opens the popup that redeems it.</summary>
public sealed class RewardButtonUI : Node
{
    readonly ReferralReward reward;

    public RewardButtonUI(ReferralReward reward)
    {
        this.reward = reward;
        var name = Ui.Strong(reward.Desc.Name).LeftAligned();
        // The tag shows what one unit holds, such as x2500 for Beads2500, and the pill what it
        // costs in friend coins.
        var row = Ui.Row(
        [
            Ui.Column([new Image(reward.Desc.Icon).Sized(Sizes.Thumbnail), Ui.Tag($"x{reward.Amount}")], 0),
            Ui.Column([name, Ui.Caption(reward.Desc.Description).LeftAligned()], 0).FillWidth(),
            Ui.Pill([Ui.Strong($"{InlineSprites.FriendCoin}x{reward.Desc.TokensCost}")], Palette.Inset),
        ]).Padded(Space.Medium).FillWidth();
        Width = Length.Fill;
        Add(Ui.Raised(row, Palette.Cream, Sizes.Corner, On_Button_Clicked, name).FillWidth());
    }

    void On_Button_Clicked() => RewardRedeemPop.Show(reward);
}
