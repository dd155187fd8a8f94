/*
 * Greets the player with a picture, a short text and one button, whose action comes from
 * OnboardingFlow through SetButtonCallbacks.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Widgets;

namespace Yelvo.Services.FirstRun;

/// <summary>The first step of the <see cref="OnboardingFlow"/>.</summary>
public sealed class WelcomePopup : ModalPopup
{
    public WelcomePopup()
    {
        ButtonWrapper button;
        Add(Ui.Dialog(
        [
            new Image("services/garden-gate").FillWidth(),
            Ui.Heading("Welcome!"),
            Ui.Body("Four quick questions, so that Yelvo can fit into your day."),
            button = Ui.PrimaryButton("Let's start"),
        ]));
        // The button is made without an action, so it has to be registered here.
        DefineSlots([], [button]);
    }
}
