/*
 * Builds the confirmation dialog and keeps the parts that change later. It runs in the
 * constructor, before any trip is known, so Format has to fill in the texts, the energy bar and
 * the switch.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;

namespace Yelvo.World.Exploration;

public sealed partial class ExploreConfirmPopup
{
    Label titleText = null!, descText = null!;
    PetEnergyProgressor progressor = null!;
    /// <summary>
    /// Format shows this panel only for trips that reach the planner's energy restore threshold.
    /// </summary>
    Node napTextObj = null!;
    ToggleWrapper notificationToggle = null!;
    /// <summary>
    /// Both are kept so that On_Explore_Button can disable them while the bar drains.
    /// </summary>
    ButtonWrapper button = null!, closeButton = null!;

    Node Layout() => Ui.Dialog(
    [
        titleText = Ui.Heading().OneLine(),
        Ui.Picture("world/knapsack"),
        descText = Ui.Body(),
        progressor = new PetEnergyProgressor(),
        napTextObj = Ui.Panel(
        [
            Ui.Row(
            [
                Ui.Medallion("nap", Palette.Play),
                Ui.Body("He will nap along the way, and come back full of energy.").LeftAligned(),
            ]).FillWidth(),
        ]),
        notificationToggle = Ui.Switch("Tell me when he is back", On_Notification_Toggled),
        button = Ui.PrimaryButton("Set Off", On_Explore_Button, "paw").TutorialTarget("SetOff", arrowBelow: true),
    ], closeButton = Ui.CloseButton());
}
