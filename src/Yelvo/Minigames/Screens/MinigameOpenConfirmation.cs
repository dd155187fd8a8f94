/*
 * Lays out the dialog shown before a game opens, with a picture, a title, an energy bar and a play
 * button. The title and the button are reached through the modal's slots, while SetIcon and
 * FormatForPet fill in the rest.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Screens;

/// <summary>Asks before a game opens, and previews the energy that a round is likely to take.</summary>
public sealed class MinigameOpenConfirmation : ModalPopup
{
    public const string POPUP_NAME = "ConfirmOpenMinigame";

    readonly Image icon = Ui.Picture();
    readonly PetEnergyProgressor progressor = new();

    public MinigameOpenConfirmation()
    {
        Label title;
        ButtonWrapper play;
        Add(Ui.Dialog(
        [
            icon,
            title = Ui.Heading(),
            Ui.Panel([progressor, Ui.Caption("Energy is only spent while you play.")]),
            play = Ui.PrimaryButton("Let's play", icon: "play").TutorialTarget("OpenGame", arrowBelow: true),
        ], Ui.CloseButton()));
        DefineSlots([title], [play]);
    }

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void FormatForPet(VirtualPet pet, int baseCost)
    {
        var points = pet.Energy.EnergyLevel;
        // The flashing range runs from what would be left up to the present level: energy 50 and
        // an adjusted cost of 20 flash 30 to 50.
        progressor.SetRangeFlashing(points - pet.GetAdjustedEnergyCost(baseCost), points, pet.Energy.MaxEnergy);
    }
}
