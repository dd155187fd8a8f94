using Yelvo.Core.Widgets;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;

namespace Yelvo.Minigames.Whack;

/// <summary>The quick way into the whack game. Its bar only previews a cost; nothing is spent here.</summary>
public sealed class MiniGamePopupUI : Popup
{
    public const string POPUP_NAME = "Dedavozeza";

    const int PreviewedCost = 3;
    const float Pause = 1;

    readonly PetEnergyProgressor fillbar = new();
    readonly ButtonWrapper playButton;

    public MiniGamePopupUI() => Add(Ui.Dialog(
    [
        new Image("minigames/whack/survival"),
        Ui.Heading("The jerkilopes are back!"),
        Ui.Panel([fillbar]),
        playButton = Ui.PrimaryButton("Grab the Mallet", PlayButton, "play"),
    ], Ui.CloseButton()));

    static PetEnergy Energy => VirtualPetState.Instance.MainPet.Energy;

    protected override void OnShowStarted() => UpdateDataOnEnter();

    // Closing it while the bar runs down calls the game off.
    protected override void OnHideStarted() => StopAllRoutines();

    void UpdateDataOnEnter() =>
        fillbar.SetRangeFlashing(Energy.EnergyLevel - PreviewedCost, Energy.EnergyLevel, Energy.MaxEnergy);

    void PlayButton()
    {
        playButton.SetEnabled(false);
        fillbar.AnimateBarTo(Math.Max(Energy.EnergyLevel - PreviewedCost, 0), null);
        After(fillbar.AnimationTime + Pause, () =>
        {
            Hide();
            MinigamesManager.LaunchFromPetScreen(MinigameIndex.DedavoZeza);
        });
    }
}
