/*
 * Open loads a viewer, shows it and starts the chapter; OpenAndWait loads one and leaves the
 * showing to its caller. ShowStory resets the page position and starts OpeningRoutine, after which
 * the buttons drive the pages. The last page and the confirmed skip both arrive at EndChapter,
 * which runs either the credits or the plain ending, and both leave through LeaveRoutine and Exit.
 * Every change of sheet happens under the white overlay of WhiteFadeRoutine.
 */
using System.Collections;
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Input;

namespace Yelvo.Guidance.Story;

/// <summary>Plays one chapter: its title, the pages of each picture, and then the way out or the credits.</summary>
public sealed partial class StoryModePopup : Popup
{
    public const string POPUP_INDEX = "StoryModeViewer";
    /// <summary>
    /// Compared with the chapter's name letter for letter, so it has to match the one in the story
    /// content.
    /// </summary>
    public const string FinalChapter = "Chapter Six";

    const string LoadOperation = "StoryModeChapterOpen";
    const float WhiteFadeTime = 1.2f;
    /// <summary>
    /// 2.6 seconds, counted from the start of LeaveRoutine. The white fades take 1.2 of them, and
    /// the other 1.4 fit into the two seconds added to the hide.
    /// </summary>
    const float SceneSoundTime = WhiteFadeTime / 2 + 2;
    const float TailTime = 2;
    const float TextDelay = 0.5f;
    const float TextFadeTime = 0.6f;
    const float ControlsDelay = 0.5f;
    const float ControlsFadeTime = 0.4f;
    const float OverlayFadeTime = 0.3f;

    readonly StorySound sound = new(new AudioSource());
    StoryModeChapter currentChapter = null!;
    /// <summary>
    /// The overlay counts as visible from the start, though its panel is still transparent;
    /// canToggleOverlay blocks the toggle until the opening is done.
    /// </summary>
    bool wasOpenedFromGallery, canNextPage, canToggleOverlay, overlayVisible = true;

    public StoryModePopup()
    {
        // Its last white fade leaves it empty. It lingers unseen only so that its music can fade away.
        HideDuration += TailTime;
        this.With(sound).Add(Layout());
    }

    public static event Action? OnOpened;

    /// <summary>Comes twice for a chapter: as the viewer exits, and as its music ends or its credits begin.</summary>
    public static event Action? OnClosed;

    /// <summary>In the story's order.</summary>
    public static IReadOnlyList<StoryModeChapter> Chapters => Content.Load<StoryModeChapter[]>("story/chapters");

    /// <summary>Whether a chapter, or the card that closes it, is on screen.</summary>
    public static bool IsTelling => Stage.Current.Overlay.Children
        .Any(static popup => popup is StoryModePopup or PuzzleRewardPopup && popup.Active);

    public static void Open(string chapterName, bool openedFromGallery)
    {
        // Each start of the loading screen needs its end, so both the callback and the failure
        // handler below provide one.
        ShortLoader.StartShortLoad(LoadOperation, instant: true);
        var load = PopupFactory.Load<StoryModePopup>(POPUP_INDEX, viewer =>
        {
            // Begin comes first so that OnOpened precedes the OnClosed that an unknown chapter
            // raises at once.
            viewer.Begin();
            viewer.ShowChapterByName(chapterName, openedFromGallery);
            ShortLoader.EndShortLoad(LoadOperation);
        });
        load.Failed += static () => ShortLoader.EndShortLoad(LoadOperation);
    }

    /// <summary>Gets a chapter ready unseen, to play when the viewer is told to <see cref="Begin"/>.</summary>
    public static void OpenAndWait(string chapterName, Action<StoryModePopup> onComplete) =>
        PopupFactory.Load<StoryModePopup>(POPUP_INDEX, viewer =>
        {
            viewer.ShowStarted += () => viewer.ShowChapterByName(chapterName, openedFromGallery: false);
            onComplete(viewer);
        });

    public static StoryModeChapter? GetChapterData(string chapterName)
    {
        // An exact match, case included. Callers have to handle the null.
        var chapter = Chapters.FirstOrDefault(each => each.ChapterName == chapterName);
        if (chapter is null)
            Log.Error($"StoryModeChapter of name {chapterName} not found! Cannot display story.");
        return chapter;
    }

    /// <summary>Shows the viewer and raises <see cref="OnOpened"/>.</summary>
    public void Begin()
    {
        // An earlier viewer may still be hiding while its music fades, and is cut short here
        // before the new one shows. The viewer must already have a parent. The list is a copy,
        // because hiding may change the children being walked.
        var lingering = Parent!.Children.OfType<StoryModePopup>().Where(other => other.Visibility == Visibility.Hiding);
        foreach (var viewer in lingering.ToList())
            viewer.Hide(instant: true);

        Show();
        OnOpened?.Invoke();
    }

    public void ShowChapterByName(string chapterName, bool openedFromGallery)
    {
        // An empty viewer has no controls, and would shut the player out of the game.
        if (GetChapterData(chapterName) is { } chapter)
            ShowStory(chapter, openedFromGallery);
        else
            Exit(showThanksForPlaying: false);
    }

    public void ShowStory(StoryModeChapter chapter, bool openedFromGallery)
    {
        (currentChapter, wasOpenedFromGallery) = (chapter, openedFromGallery);
        currentChapterImageIndex = currentImagePageIndex = 0;
        // Set when the final chapter starts, not when it ends, and once true it stays true for
        // later chapters.
        SaveDataManager.Save.HasSeenFinalStoryChapter |= chapter.ChapterName == FinalChapter;
        (chapterHeader.Text, chapterTitle.Text) = (chapter.ChapterName, chapter.Title);
        sound.SwitchToStorySound(AudioClip.Load(chapter.Music), WhiteFadeTime / 2);
        StartRoutine(OpeningRoutine());
    }

    IEnumerator OpeningRoutine()
    {
        storyImage.Sprite = currentChapter.Images[0].Picture;
        // The picture is awaited under full white, so the story sheet appears with it in place.
        yield return WhiteFadeRoutine(() => backdropCanvasGroup.Active = true, loading: storyImage.Sprite);
        yield return Wait.UnscaledSeconds(TextDelay);
        yield return textOverlayCanvasGroup.FadeTo(1, TextFadeTime);
        yield return Wait.UnscaledSeconds(ControlsDelay);
        // Next works about 2.8 seconds after the start: 1.2 for the white fades, 0.5 of delay, 0.6
        // for the text and 0.5 more, plus any wait for the picture.
        bottomControlsCanvasGroup.InputMode = InputMode.Normal;
        canNextPage = canToggleOverlay = true;
        bottomControlsCanvasGroup.FadeTo(1, ControlsFadeTime);
    }

    /// <summary>
    /// Runs whileFaded at full white, where the player cannot see the swap. It clears both flags
    /// and does not set them again: OpeningRoutine does so itself, while the ways out leave them
    /// off.
    /// </summary>
    IEnumerator WhiteFadeRoutine(Action whileFaded, Sprite? loading = null)
    {
        canNextPage = canToggleOverlay = false;
        whiteOverlayCanvasGroup.Active = true;
        yield return whiteOverlayCanvasGroup.FadeTo(1, WhiteFadeTime / 2);
        if (loading is not null)
            yield return loading.Prepared();

        whileFaded();
        yield return whiteOverlayCanvasGroup.FadeTo(0, WhiteFadeTime / 2);
        whiteOverlayCanvasGroup.Active = false;
    }

    void On_OverlayButton_Click() => SetOverlayVisible(true);

    void On_ShowHideButton_Click() => SetOverlayVisible(false);

    void SetOverlayVisible(bool visible)
    {
        if (!canToggleOverlay || overlayVisible == visible)
            return;

        overlayVisible = visible;
        // Transparent nodes could still catch clicks, so the hidden panel passes them through to
        // the picture's button, which brings the text back.
        textOverlayCanvasGroup.InputMode = visible ? InputMode.Normal : InputMode.PassThrough;
        textOverlayCanvasGroup.FadeTo(visible ? 1 : 0, OverlayFadeTime);
        overlayHint.FadeTo(visible ? 0 : 1, OverlayFadeTime);
    }

    void On_SkipButton_Click() => ChoiceModal.Open(
        "Are you sure?", "Are you sure you want to skip this story memory?", "Cancel", "Skip Memory", null, EndChapter);

    void EndChapter()
    {
        // The last page may have been turned just as the question about skipping came up.
        if (IsDestroyed || backdropCanvasGroup.InputMode == InputMode.Swallow)
            return;

        // Stops a page turn or typing that is under way, since it would go on changing the page
        // during the exit.
        StopAllRoutines();
        // Also marks the chapter as ending, which the test above reads to turn away a second call.
        backdropCanvasGroup.InputMode = InputMode.Swallow;
        StartRoutine(currentChapter.RollCreditsAfter ? CreditsRoutine() : EndChapterRoutine());
    }

    IEnumerator EndChapterRoutine()
    {
        yield return LeaveRoutine(showThanksForPlaying: false);
        // A chapter reread from the gallery earns no reward card.
        if (!wasOpenedFromGallery)
            PuzzleRewardPopup.ShowPopup();

        // The hide that Exit began lasts longer by the same TailTime, which gives this wait time
        // to finish.
        yield return Wait.UnscaledSeconds(TailTime);
        OnClosed?.Invoke();
    }

    IEnumerator LeaveRoutine(bool showThanksForPlaying)
    {
        // The music starts to fade together with the picture, not after it.
        sound.SwitchToSceneSound(SceneSoundTime);
        yield return WhiteFadeRoutine(() => backdropCanvasGroup.Active = creditsCanvasGroup.Active = false);
        Exit(showThanksForPlaying);
    }

    /// <summary>
    /// The common way out, also for a chapter name that was not found. The thanks appear after
    /// credits that were not opened from the gallery.
    /// </summary>
    void Exit(bool showThanksForPlaying)
    {
        if (showThanksForPlaying && !wasOpenedFromGallery)
        {
            ChoiceModal.Open(
                "Thanks for playing!",
                "Congratulations on completing the story! Self-care is a life-long journey, so keep caring for Yelvo "
                + "and yourself to maintain focus and well-being!",
                optionalBottomText: "", null, onComplete: static modal => modal.SetPicture(Picnic()), null);
        }

        OnClosed?.Invoke();
        // Made untouchable first, because the emptied viewer stays over the game for the whole of
        // its long hide and would otherwise take the player's clicks.
        this.Untouchable().Hide();
    }
}
