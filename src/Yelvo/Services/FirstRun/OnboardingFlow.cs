/*
 * Leads a new player through welcome, daily goals, minigame time, sleep hygiene and accessibility,
 * in that order. Each step subscribes to its popup's confirmation, and that handler opens the next
 * step through Next, which swaps the popup on show. FlowComplete is raised once the last is
 * confirmed.
 */
using Yelvo.Core.Schedule;
using Yelvo.Minigames.Screens;
using Yelvo.SelfCare.Goals.Screens;

namespace Yelvo.Services.FirstRun;

/// <summary>A chain of five setup popups. Of all the answers, only the wake and bed times are kept.</summary>
public sealed class OnboardingFlow
{
    public const string WELCOME_POPUP = "Setup_Welcome";
    public const string ACCESS_POPUP = "Setup_Accessibility";

    const string GOALS_POPUP = DailyGoalsSetterPopup.POPUP_NAME;
    const string MG_POPUP = MinigameTimeSetterPopup.POPUP_NAME;
    const string HYGIENE_POPUP = SleepHygieneSetterPopup.POPUP_NAME;

    Popup? currentPopup;
    /// <summary>
    /// Carried from the goals step to the sleep hygiene step, whose labels show them.
    /// </summary>
    TimeSpan wakeTimeRaw, bedTimeRaw;

    public event Action? FlowComplete;

    public void StartFlow() => Next<WelcomePopup>(WELCOME_POPUP).SetButtonCallbacks(AskTimes);

    void AskTimes() => Next<DailyGoalsSetterPopup>(GOALS_POPUP).TimesConfirmed += (wake, bed) =>
    {
        (wakeTimeRaw, bedTimeRaw) = (wake, bed);
        TimeUtilities.SaveNewWakeAndBedTimes(wake, bed);
        Next<MinigameTimeSetterPopup>(MG_POPUP).MinutesConfirmed += (_, _) => AskSleepHygiene();
    };

    void AskSleepHygiene()
    {
        var popup = Next<SleepHygieneSetterPopup>(HYGIENE_POPUP);
        popup.SetToggleLabelTimes(wakeTimeRaw, bedTimeRaw);
        popup.HygieneConfirmed += _ => AskAccessibility();
    }

    /// <summary>
    /// No further Next call follows to hide this last popup, so the handler does it before
    /// reporting completion.
    /// </summary>
    void AskAccessibility() => Next<AccessibilitySurveyPopup>(ACCESS_POPUP).AccessibilityConfirmed += _ =>
    {
        currentPopup?.Hide();
        FlowComplete?.Invoke();
    };

    /// <summary>
    /// Hides the step before, if there is one, and remembers the new popup so that the following
    /// call can hide it in turn.
    /// </summary>
    T Next<T>(string name) where T : Popup
    {
        currentPopup?.Hide();
        var popup = Popup.Fetch<T>(name);
        popup.Show();
        currentPopup = popup;
        return popup;
    }
}
