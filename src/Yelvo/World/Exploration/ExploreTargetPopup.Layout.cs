/*
 * Builds the dialog for choosing a trip length. The constructor must have created timeToggles
 * first, because the grid takes them in here, while the name, picture and energy bar wait for
 * FormatPopup.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;

namespace Yelvo.World.Exploration;

public sealed partial class ExploreTargetPopup
{
    Label locationName = null!;
    Image locationImg = null!;
    PetEnergyProgressor yelvoEnergyProgressor = null!;
    ButtonWrapper exploreButton = null!;

    /// <summary>
    /// The 90 minutes in the caption are plain text, so they must be changed together with the
    /// planner's ENERGY_RESTORE_THRESHOLD.
    /// </summary>
    Node Layout() => Ui.Dialog(
    [
        locationName = Ui.Heading(),
        Ui.Stack(
        [
            locationImg = Ui.Landscape(),
            Ui.IconButton("info", "About this place", On_Info_Button).At(Anchor.BottomRight, Space.Small),
        ]).FillWidth(),
        Ui.Body("How long shall Yelvo explore?"),
        Ui.Grid(columns: 3, timeToggles, Space.Small),
        yelvoEnergyProgressor = new PetEnergyProgressor(),
        Ui.Caption("Trips of 90 minutes or more restore his energy."),
        exploreButton = Ui.PrimaryButton("Explore", On_Explore_Button, "compass")
            .TutorialTarget("ChooseTrip", arrowBelow: true),
    ], Ui.CloseButton());
}
