/*
 * Presents a reward that SparkleSpawner has already rolled and credited, so closing the popup
 * changes nothing in the player's stats or bag. ShowPopup fetches the popup by name, shows it and
 * lets Format fill the parts that Layout kept.
 */
using Yelvo.Pet.Items;

namespace Yelvo.World.Glints;

/// <summary>What a glint held: always a kind word, and now and then beads and a food.</summary>
public sealed partial class GlintPopup : Popup
{
    public const string POPUP_NAME = "GratitudeGlint";

    public GlintPopup() => Add(Layout());

    public static GlintPopup ShowPopup(SparkleSpawner.EarnedRewards rewards)
    {
        var popup = Fetch<GlintPopup>(POPUP_NAME);
        popup.Show();
        popup.Format(rewards);
        UiSounds.Sparkle();
        return popup;
    }

    void Format(SparkleSpawner.EarnedRewards rewards)
    {
        messageText.Text = rewards.Affirmation;
        beadsText.Text = $"x{rewards.BeadsEarned}";
        beadsParent.Active = rewards.BeadsEarned > 0;
        if (rewards.EarnedItem is { } item)
            ItemInfoSpawner.SetupCollectibleButton(rewardsRow.Add(ItemButton(item.Name)), item);
        // With neither beads nor a food the row is hidden, and the kind word stands alone.
        rewardsRow.Active = beadsParent.Active || rewards.EarnedItem is not null;
    }
}
