/*
 * Listens for game state changes for as long as the component lives. An arrival at the pet screen
 * starts a short wait, after which CheckForPopupsToShow picks the notice. Patch notes are
 * remembered in the save by version number, the newsletter question in the preferences by a key.
 */
using System.Collections;
using System.Globalization;
using Yelvo.Core;
using Yelvo.Core.Events;
using Yelvo.Core.Popups;
using Yelvo.Core.RemoteInfo;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Platform.Device;
using Yelvo.Platform.Storage;
using Yelvo.Services.Prompts;

namespace Yelvo.Guidance.Notices;

/// <summary>Greets an arrival on the pet screen with one notice at most: patch notes, or the newsletter.</summary>
public sealed partial class PatchNotesViewer : Component
{
    public const string PATCHNOTES_POPUP_INDEX = "PatchNotes";

    const string EMAIL_SOLICITOR_SHOWN_KEY = "EmailSolicitorShown";
    const int FRAME_WAIT = 3;
    const double FallbackVersion = 20211216;

    /// <summary>
    /// Takes the version from the fetched info, then the app's own version if it reads as one
    /// number, then the fallback. "1.5" gives 1.5, but "1.2.3" does not parse and gives 20211216.
    /// </summary>
    public static double notesVersion => PriceControl.GetVersionInfo()?.Version
        ?? (double.TryParse(ThisDevice.Facts.AppVersion, NumberStyles.Float, CultureInfo.InvariantCulture, out var own)
            ? own
            : FallbackVersion);

    public static string patchNotes => PriceControl.GetVersionInfo()?.PatchNotes ?? "";

    /// <summary>
    /// The end of the spirit guide's conversation sets this to 1, which is not yet enough.
    /// </summary>
    static bool IsPastIntro => GameManager.TutorialCompletion > 1;

    public static void ShowPatchNotes(Action<Popup>? onComplete = null) =>
        PopupFactory.Load<PatchNotesPopup>(PATCHNOTES_POPUP_INDEX, popup =>
        {
            // With no fetched notes, the popup keeps the text that its constructor loaded.
            if (patchNotes != "")
                popup.SetLabels(patchNotes);
            popup.Show();
            onComplete?.Invoke(popup);
        });

    public static bool PrefsKeyIsSet(string key) => Preferences.GetInt(key) > 0;

    public static void CheckForPopupsToShow()
    {
        if (GameManager.IsInTutorial)
            return;

        // The version is recorded once the popup has loaded, so a failed load leaves the notes
        // due. The newsletter waits for an arrival without new notes.
        if (ShouldShowPatchNotes())
            ShowPatchNotes(static _ => SaveDataManager.Save.LastPatchNoteViewed = notesVersion);
        else if (ShouldShowEmailSolicitor())
            ShowEmailSolicitor(next: null);
    }

    /// <summary>
    /// Runs the ordinary checks, so nothing appears when no notice is due.
    /// </summary>
    public static void DebugShowNotes() => CheckForPopupsToShow();

    public static bool ShouldShowPatchNotes()
    {
        var viewed = SaveDataManager.Save.LastPatchNoteViewed;
        Log.Info($"Checking if we should show patch notes. Notes version is {notesVersion}, " +
            $"last patch notes viewed were version {viewed}.");
        // Equal versions count as seen: notes 5 against viewed 5 gives false, 6 against 5 gives
        // true once past the intro.
        return notesVersion > viewed && IsPastIntro;
    }

    /// <summary>With no address to sign up at, the question is kept for a day when there is one.</summary>
    public static bool ShouldShowEmailSolicitor() =>
        ServiceSettings.NewsletterAddress != "" && !PrefsKeyIsSet(EMAIL_SOLICITOR_SHOWN_KEY);

    public static void ShowEmailSolicitor(Action? next)
    {
        EmailSolicitorPopupUI.Show(prompt => prompt.Hidden += next);
        Preferences.SetInt(EMAIL_SOLICITOR_SHOWN_KEY, 1);
    }

    protected override void OnCreate() => FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;

    protected override void OnDestroy() => FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;

    static IEnumerator CheckAfterArrival()
    {
        for (var frame = 0; frame < FRAME_WAIT; frame++)
            yield return null;

        // The player may have left the pet screen during the wait.
        if (GameManager.Instance.IsAt(GameFlow.PetScreen))
            CheckForPopupsToShow();
    }

    void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        if (to.Is(GameFlow.PetScreen))
            StartRoutine(CheckAfterArrival());
    }
}
