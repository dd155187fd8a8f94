/*
 * Runs a level-up celebration whose pictures and effects the subclass supplies. Open loads the
 * popup, sets its level and calls ShowSequenceToLevel, which shows the level before. The first tap
 * starts RunSequence, which plays DoLevelSequence, writes the new level and calls SetAfterInfo.
 * Later taps bring up the entries of Info.Messages, and the tap after the last one hides the
 * popup. While the sequence runs, Update keeps moving the tap timestamp forward, so that taps are
 * ignored.
 */
using System.Collections;
using Yelvo.Core.Effects;
using Yelvo.Core.Popups;
using Yelvo.Guidance.Story;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Levels;

/// <summary>
/// A celebration that the player taps through: the old level, the rise and a flash, the new level, and its messages
/// one by one.
/// </summary>
public abstract class ALevelIncreasedPopup : Popup
{
    const float InteractionDelay = 1.3f;
    const float MessageFadeTime = 0.7f;

    readonly Label levelText = Ui.Display().Colored(Palette.Highlight);
    readonly Label messageText = Ui.Body().OnNight().FillHeight();
    readonly Label prompt = Ui.Body("Click to continue").Colored(Palette.Highlight);
    /// <summary>
    /// Negative infinity lets the first tap through without a wait.
    /// </summary>
    double lastInteractionTimestamp = double.NegativeInfinity;
    bool hasBeenCicked;
    bool peakReached;
    int messageClicks;
    Routine? doLevelSequenceRoutine;

    protected int Level { get; private set; } = 1;

    /// <summary>Null for a level that has no celebration.</summary>
    protected abstract ALevelUpCutsceneInfo? Info { get; }

    /// <summary>
    /// True again 1.3 seconds after the last accepted tap or the end of the sequence, whichever is
    /// later.
    /// </summary>
    bool TakesTaps => lastInteractionTimestamp <= Time.Now - InteractionDelay;

    public void ShowSequenceToLevel()
    {
        Log.Info($"start sequence level {Level}");
        if (Info is null)
            return;

        (levelText.Text, messageText.Text) = ($"Level {Level - 1}", "");
        SetBeforeInfo();
        doLevelSequenceRoutine?.Stop();
    }

    public void On_Continue_Tapped()
    {
        if (!TakesTaps)
            return;

        lastInteractionTimestamp = Time.Now;
        // With two messages, tap 1 runs the sequence, taps 2 and 3 show entries 0 and 1, and tap 4
        // hides. A comparison with a null Info is false, so without a celebration the first tap
        // hides.
        if (Info is not null && !hasBeenCicked)
            doLevelSequenceRoutine = StartRoutine(RunSequence(Info));
        else if (messageClicks < Info?.Messages.Length)
            FadeMessageTo(Info.Messages[messageClicks++]);
        else
            Hide();
        hasBeenCicked = true;
    }

    /// <summary>
    /// Runs as hiding starts, so that a sequence or fade cut short does not carry on in a closing
    /// popup.
    /// </summary>
    public virtual void Halt()
    {
        messageText.KillTweens();
        StopAllRoutines();
    }

    /// <summary>Opens a celebration behind whatever popups are already up.</summary>
    protected static APopupLoadOp Open<T>(string key, int level, Action<T> onOpened) where T : ALevelIncreasedPopup =>
        PopupFactory.Load<T>(key, popup =>
        {
            popup.Show();
            popup.SendToBack();
            // Set before the sequence and onOpened, which rely on it. The minimum of 1 keeps the
            // level shown first from falling below 0.
            popup.Level = Math.Max(level, 1);
            popup.ShowSequenceToLevel();
            onOpened(popup);
        });

    protected Node Frame(string backdrop, string title, Node centerpiece) => new FrameworkButton(
        Ui.Backdrop(backdrop),
        centerpiece,
        Ui.NightPanel(
        [
            Ui.Subheading(title).OnNight(),
            levelText,
            Ui.Flourish(),
            messageText,
            Ui.Stack([prompt.With(new AlphaBlinker { MinimumAlpha = 0.75f })]).Tall(Space.Large),
        ], Space.Tight).Tall(Sizes.LargePicture + Space.Huge).At(Anchor.Bottom, Space.Medium))
    { Name = "Continue", Shortcut = Key.Enter, IsBackButton = true }
        .Fill()
        .Set(everywhere => everywhere.Clicked += On_Continue_Tapped);

    /// <summary>Gets the level's chapter ready unseen, if it has one.</summary>
    protected static void PrepareStory(string chapterName, Action<StoryModePopup> onReady)
    {
        // An empty name means there is no chapter, and onReady is then not called.
        if (chapterName != "")
            StoryModePopup.OpenAndWait(chapterName, onReady);
    }

    protected abstract void SetBeforeInfo();

    protected abstract void SetAfterInfo();

    /// <summary>The rise, which ends as the flash reaches its top.</summary>
    protected abstract IEnumerator DoLevelSequence();

    protected IEnumerator Flash()
    {
        UiSounds.LevelUp();
        // Cleared before the flash starts, or the peak of an earlier one would end the wait at
        // once.
        peakReached = false;
        ScreenEffectsUI.PlayAuraFlash(useLevelUpFlash: true);
        yield return Wait.Until(() => peakReached);
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Removing the handler first keeps a repeated call from adding it twice.
        ScreenEffectsUI.TopOfScreenFlashReached -= On_Flash_Peaked;
        if (subscribe)
            ScreenEffectsUI.TopOfScreenFlashReached += On_Flash_Peaked;
    }

    protected override void Update()
    {
        if (doLevelSequenceRoutine?.IsRunning == true)
            lastInteractionTimestamp = Time.Now;
        prompt.Active = TakesTaps;
    }

    protected override void OnHideStarted() => Halt();

    void On_Flash_Peaked() => peakReached = true;

    IEnumerator RunSequence(ALevelUpCutsceneInfo info)
    {
        yield return DoLevelSequence();
        (levelText.Text, messageText.Text) = ($"Level {Level}", info.MessageAfter);
        SetAfterInfo();
        Log.Info($"finish sequence level {Level}");
    }

    /// <summary>
    /// The text is swapped at zero opacity, 0.7 seconds in, so the change itself is not seen.
    /// </summary>
    void FadeMessageTo(string next) => Tween.Sequence(
        messageText,
        messageText.FadeTo(0, MessageFadeTime).OnComplete(() => messageText.Text = next),
        messageText.FadeTo(1, MessageFadeTime));
}
