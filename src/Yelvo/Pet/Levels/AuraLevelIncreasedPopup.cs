/*
 * Fills in the steps of the level-up celebration for the aura and follows it with a story chapter
 * if the level has one. PopAndShowIncreaseTo opens the popup and has PrepareFinalStory load the
 * chapter in the background. Once the viewer is ready, it waits in a static field, and closing the
 * celebration begins it.
 */
using System.Collections;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Guidance.Story;
using Yelvo.World.Gallery;

namespace Yelvo.Pet.Levels;

/// <summary>The aura's mandala opens another ring.</summary>
public sealed partial class AuraLevelIncreasedPopup : ALevelIncreasedPopup
{
    public const string POPUP_INDEX = "AuraLevelIncreased";

    const int TopLevel = 5;

    static StoryModePopup? currentStoryPopup;

    public AuraLevelIncreasedPopup()
    {
        Add(Layout());
        ShowFinished += static () => PopupShown?.Invoke();
        HideStarted += static () => PopupClosed?.Invoke();
    }

    public static event Action? PopupShown;

    /// <summary>Raised however it was closed.</summary>
    public static event Action? PopupClosed;

    /// <summary>
    /// Level 1 reads entry 0; a level past the end of the list gives null and so has no
    /// celebration.
    /// </summary>
    protected override LevelUpAuraCutsceneInfo? Info =>
        LevelUpScrobHolder.CutsceneInfo.AuraCutsceneInfo.ElementAtOrDefault(Level - 1);

    public static APopupLoadOp PopAndShowIncreaseTo(int level) =>
        Open<AuraLevelIncreasedPopup>(POPUP_INDEX, level, static popup => popup.PrepareFinalStory());

    protected override void SetBeforeInfo()
    {
        // The base class calls this only after it has found Info not to be null. With no earlier
        // picture, the mandala is drawn faint.
        mandalaImage.Sprite = Info!.MandalaBefore;
        mandalaImage.Color = Color.White.WithAlpha(Info.MandalaBefore is null ? AuraArt.UnlitAlpha : 1);
    }

    protected override IEnumerator DoLevelSequence()
    {
        foregroundShine.Enabled = true;
        yield return Flash();

        // The flash is at its peak here, so the shines change over while it covers the screen.
        foregroundShine.Enabled = false;
        foreach (var shine in gemBackgrounds.Append(backgroundShine))
            shine.Enabled = true;
    }

    protected override void SetAfterInfo()
    {
        (mandalaImage.Sprite, mandalaImage.Color) = (Info!.MandalaAfter, Color.White);
        if (Level == TopLevel)
            mandalaParticles.Play();
    }

    static void AuraLevelIncreasedPopup_PopupClosed_RunFinalStory()
    {
        // The event is static, so the handler removes itself, or the story would be started again
        // when a later celebration closes.
        PopupClosed -= AuraLevelIncreasedPopup_PopupClosed_RunFinalStory;
        currentStoryPopup?.Begin();
        currentStoryPopup = null;
        SaveDataManager.Save.HasSeenFinalStoryChapter = true;
    }

    void PrepareFinalStory() => PrepareStory(
        GalleryUnlockManager.GetChapterForBondAura(GalleryUnlockManager.CurrentLevel, Level), static viewer =>
        {
            // The viewer is stored before the handler that begins it is added.
            currentStoryPopup = viewer;
            PopupClosed += AuraLevelIncreasedPopup_PopupClosed_RunFinalStory;
        });
}
