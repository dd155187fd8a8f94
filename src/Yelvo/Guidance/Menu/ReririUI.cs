/*
 * Picks one of the content's greetings, lays the menu out around it and waits for OpenEvent to
 * show it. Show and hide both end in SetReririMenuActive, which switches the back key and tells
 * the listeners of OnReririMenuActive. The start of a hide sends the pet screen back to its own
 * view; the end of it destroys the menu, so each instance serves one opening and the next needs a
 * new one.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.States;
using Yelvo.Guidance.Help;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Device;
using Yelvo.Platform.Input;

namespace Yelvo.Guidance.Menu;

/// <summary>The guide's menu, behind the pet screen's diamond: help, the credits and the community.</summary>
public sealed partial class ReririUI : View
{
    public const string OpenEvent = "OpenReriri";

    public ReririUI(GuideMenuContent content)
    {
        Add(Layout(Rng.Pick(content.Greetings)));
        this.ShownOn(OpenEvent);
    }

    /// <summary>
    /// The event is static and outlives each menu, so a listener with a shorter life has to
    /// unsubscribe itself.
    /// </summary>
    public static event Action<bool>? OnReririMenuActive;

    static string DiscordURL => ServiceSettings.CommunityAddress;

    static string TutorialVideoURL => AppSettings.Get("TutorialVideoAddress");

    public void SetReririMenuActive(bool active)
    {
        if (active)
            mainScroll.ScrollTo(0, instant: true);
        else
            ReleaseReriri();

        // The tutorial keeps the back key off for reasons of its own.
        BackKey.Enabled = !active && !GameManager.IsInTutorial;
        // On closing, this comes after Destroy has been called, so listeners should not reach for
        // the menu when they hear false.
        OnReririMenuActive?.Invoke(active);
    }

    public void ReleaseReriri() => Destroy();

    protected override void OnShowStarted() => SetReririMenuActive(true);

    protected override void OnHideStarted() => Utilities.SendUIEvent(PetScreenEvents.ReturnToPetView);

    protected override void OnHideFinished() => SetReririMenuActive(false);

    static void CreditsButton() => CreditsPopup.ShowPopup();

    static void TutorialButton() => ChoiceModal.Open(
        "Let's see...",
        "Due to the potential for save data issues, we do not let players replay the Yelvo tutorial. " +
        "Would you like to see the tutorial on youtube?",
        "Nevermind", "Yes", null, new URLOpener(TutorialVideoURL).OpenURL);

    static void MessageFromCreatorsButton() => PopupFactory.Show<IntroPopup>(IntroPopup.POPUP_NAME);

    static void On_ReportIssueButton_Pressed() => FAQsPopup.ShowPopup();

    static void On_DiscordButton_Pressed() => new URLOpener(DiscordURL).OpenURL();
}
