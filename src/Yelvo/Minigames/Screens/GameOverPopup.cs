using Yelvo.Core.States;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.World.Rewards;

namespace Yelvo.Minigames.Screens;

/// <summary>The end of a round: its score sheet, a page for each reward, and the ways on.</summary>
public sealed partial class GameOverPopup : Popup
{
    public const string POPUP_NAME = "MinigameEnd";

    public GameOverPopup() => ShowDuration = 0.7f;

    public void Format(MinigameResult result)
    {
        Log.Info($"beads {result.BeadsEarned}");
        Add(Layout(result));
        var exhausted = VirtualPetState.Instance.MainPet.Energy.EnergyLevel == 0;
        (energyViewer.Active, exhaustedNote.Active) = (!exhausted, exhausted);
        var canPlayOn = !exhausted && !GameManager.IsInTutorial;
        replayButton.SetEnabled(canPlayOn);
        changeModeButton.SetEnabled(canPlayOn);

        // With both locked, going home is all there is left to do, so it becomes the screen's one full button.
        (quitLink.Active, quitButton.Active) = (!exhausted, exhausted);
    }

    // A round can end in the middle of a flurry of clicks, and the last of them must not press a button here.
    protected override void OnShowStarted()
    {
        InputMode = InputMode.Swallow;
        MinigameSounds.Play("finish");
    }

    protected override void OnShowFinished() => InputMode = InputMode.Normal;

    static IEnumerable<Node> Artworks(int count) =>
        count > 0 ? [Prize("New artwork for the gallery!", "minigames/parlor/icon", count)] : [];

    static IEnumerable<Node> PopulateSwiper(MinigameResult result) =>
    [
        ScoreSheet(result),
        Prize("Beads earned", "currency/bead", result.BeadsEarned),
        .. Artworks(result.ArtworksUnlocked),
        .. result.FoodsFound.Select(food => new RewardUI().Set(tile => tile.FormatForItem(food))),
        .. result.NewCollectibles.Select(found => new RewardUI().Set(tile => tile.FormatForCollectible(found))),
        .. result.NewLocations.Select(place => new RewardUI().Set(tile => tile.FormatForLocation(place))),
        .. result.CustomRewards.Select(reward => new MinigameRewardPage(reward)),
        FinalPanel(result),
    ];

    // The round is over and its beads are banked, so there is nothing to lose by leaving.
    void On_Quit_Clicked() => MinigameLeaveModal.ShowPopup(
        this, "Done playing?", "Your score and your beads are kept.", "Quit", "Stay");
}
