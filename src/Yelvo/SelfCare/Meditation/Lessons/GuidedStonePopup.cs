/*
 * Turns a choice of level and length into a loaded clip. Changing the page rebuilds the length
 * toggles, and the chosen toggle's position, together with the level, identifies the clip. Begin
 * loads a downloaded clip directly, or asks first and then downloads it. Both ways end in
 * On_Clip_Loaded, which raises ExerciseStarted only on success and while the popup is still shown.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Device;
using Yelvo.SelfCare.Meditation.Downloads;

namespace Yelvo.SelfCare.Meditation.Lessons;

/// <summary>Lets the player choose a guided stone's level and length, and loads that lesson.</summary>
public sealed partial class GuidedStonePopup : Popup
{
    public const string POPUP_NAME = "GuidedStone";

    List<ToggleWrapper> togs = [];
    EchoStone stone = null!;
    int selectedInstructionLevel;
    /// <summary>
    /// True from the start of a load until its callback; it keeps Begin disabled even if the player
    /// changes the length meanwhile.
    /// </summary>
    bool isLoading;

    public GuidedStonePopup()
    {
        Add(Layout());
        levelPager.PageChanged += On_Selector_Page_Changed;
    }

    /// <summary>The chosen lesson is now the stone's loaded clip.</summary>
    public event Action<EchoStone>? ExerciseStarted;

    public static GuidedStonePopup ShowPopupFor(EchoStone stone)
    {
        var popup = Fetch<GuidedStonePopup>(POPUP_NAME);
        popup.Show();
        popup.FormatForStone(stone);
        return popup;
    }

    /// <summary>
    /// Toggles are built in the order of the level's LessonClips, so this is also the clip's index;
    /// -1 means none is chosen.
    /// </summary>
    public int SelectedToggleIndex() => togs.FindIndex(toggle => toggle.IsOn);

    public bool AnyToggleSelected() => SelectedToggleIndex() != -1;

    void FormatForStone(EchoStone echoStone)
    {
        stone = echoStone;
        showcase.Format(stone, whenNew: "New Exercise!");
        // With a single level there is nothing to choose, so the selector is hidden; the level's
        // page is still built.
        instructionLevelSelector.Active = stone.InstructionLevels.Count > 1;
        levelPager.Content.ReplaceChildren(stone.InstructionLevels.Select(
            level => new InstructionLevelOption().Format(level.Name, level.Description)));
        FormatTogglesForInstructionLevel(0);
    }

    void FormatTogglesForInstructionLevel(int level)
    {
        selectedInstructionLevel = level;
        // Built into a list at once, since the same toggle objects are needed for the handlers,
        // the row and later index lookups. The new toggles replace the old choice.
        togs = [.. stone.InstructionLevels[level].LessonClips.Select(LengthToggle)];
        togs.ForEach(toggle => toggle.ToggleValueChanged += On_ToggleValue_Changed);
        togglesParent.ReplaceChildren(togs);
        UpdateBeginButton();
    }

    void On_Selector_Page_Changed(int index)
    {
        // Skips a report of the level already shown, which would rebuild the toggles and lose the
        // chosen length.
        if (index != selectedInstructionLevel)
            FormatTogglesForInstructionLevel(index);
    }

    void On_ToggleValue_Changed(ToggleWrapper changed, bool isOn)
    {
        // Acts only when a toggle is switched on. If 5 is on and 10 is pressed, 5 is switched off;
        // should that call this handler again, isOn is false and nothing more changes. Switching
        // 10 off by hand leaves no choice, so Begin is disabled.
        foreach (var other in togs.Where(toggle => isOn && toggle != changed))
            other.Toggle.IsOn = false;
        UpdateBeginButton();
    }

    void UpdateBeginButton() => beginButton.SetEnabled(AnyToggleSelected() && !isLoading);

    void On_BeginButton_Pressed()
    {
        if (!AnyToggleSelected())
            return;

        // Disabled before the load or the question, so a second press cannot start another.
        // Answering No runs UpdateBeginButton, which enables it again.
        beginButton.SetEnabled(false);
        if (stone.ClipIsDownloaded(stone.GetClipInfoForIndex(selectedInstructionLevel, SelectedToggleIndex())))
        {
            LoadSelectedClip();
            return;
        }

        ChoiceModal.Open(
            "Download Clip?", "This meditation is not downloaded. Download now?",
            "No", "Yes", UpdateBeginButton, On_Download_Confirmed);
    }

    void On_Download_Confirmed()
    {
        if (!ThisDevice.IsNetworkReachable)
        {
            BasicModal.ShowMessage(
                "Oops!",
                "You don't seem to be connected to the internet, so we wont be able to download your meditation. \n\n"
                + " Please check your connection and try again.");
            return;
        }

        LoadSelectedClip();
        // The load is started first, and the stone is then asked for the progress of the current
        // download.
        DownloadProgressPopup.ShowPopup(stone.CurrentDownloadProgress);
    }

    void LoadSelectedClip()
    {
        // Set before the call, so that even a callback that ran at once would find the flag set
        // and clear it last.
        isLoading = true;
        stone.LoadClipAtIndex(selectedInstructionLevel, SelectedToggleIndex(), On_Clip_Loaded);
    }

    void On_Clip_Loaded(bool success)
    {
        // A player who has walked away from a slow download is not pulled into the lesson when it arrives.
        isLoading = false;
        if (!IsShown)
            return;

        if (success)
        {
            // Raised before hiding, with the clip already loaded, as subscribers start the
            // exercise from the stone alone.
            ExerciseStarted?.Invoke(stone);
            Hide();
            return;
        }

        // For a packaged clip, the stone has already told the player.
        UpdateBeginButton();
        if (!stone.UsesLocalRef)
            EchoStone.ShowLoadingError();
    }

    void On_ManageDownloads_Pressed() => DownloadManagementPopup.ShowPopup([stone]);
}
