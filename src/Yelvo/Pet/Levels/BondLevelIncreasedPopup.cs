/*
 * Supplies the bond's part of a level celebration: a clip and hearts for the old state, a sequence
 * that fills the newest heart, and a clip with background shine for the new one. The heart reports
 * through OnHeartFilled, which sets the flag that DoLevelSequence waits on. PrepareStories leaves
 * a chapter's viewer in the static currentStoryPopup, and PopupClosed, raised as hiding starts,
 * begins it.
 */
using System.Collections;
using Yelvo.Core.Popups;
using Yelvo.Guidance.Story;
using Yelvo.Pet.Screen;
using Yelvo.World.Gallery;

namespace Yelvo.Pet.Levels;

/// <summary>A heart fills, and Yelvo is a little more at ease than before.</summary>
public sealed partial class BondLevelIncreasedPopup : ALevelIncreasedPopup
{
    public const string POPUP_INDEX = "BondLevelIncrease";

    static StoryModePopup? currentStoryPopup;

    bool heartFilled;

    public BondLevelIncreasedPopup()
    {
        Add(Layout());
        fillableHeart.OnHeartFilled += HeartFillComplete;
        ShowFinished += static () => PopupShown?.Invoke();
        HideStarted += static () => PopupClosed?.Invoke();
    }

    public static event Action? PopupShown;

    /// <summary>Raised however it was closed.</summary>
    public static event Action? PopupClosed;

    /// <summary>
    /// Level 3 reads entry 2. A level without an entry gives null, while SetBeforeInfo and
    /// SetAfterInfo need one.
    /// </summary>
    protected override LevelUpBondCutsceneInfo? Info =>
        LevelUpScrobHolder.CutsceneInfo.BondCutsceneInfo.ElementAtOrDefault(Level - 1);

    public static APopupLoadOp PopAndShowIncreaseTo(int level) =>
        Open<BondLevelIncreasedPopup>(POPUP_INDEX, level, static popup => popup.PrepareStories());

    public override void Halt()
    {
        base.Halt();
        fillableHeart.KillTweens();
    }

    protected override void SetBeforeInfo()
    {
        Play(Info!.AnimationBefore);
        fillableHeart.InitializeForLevel(Level);
    }

    protected override IEnumerator DoLevelSequence()
    {
        fillableHeart.FillHeart(Level);
        // Waiting on a flag rather than the event itself still works if the heart finished before
        // this line.
        yield return Wait.Until(() => heartFilled);

        foregroundShine.Enabled = foregroundShineBig.Enabled = true;
        yield return Flash();
        VirtualPetState.Instance.MainPet.CheckBondLvl();
    }

    protected override void SetAfterInfo()
    {
        Play(Info!.AnimationAfter);
        foregroundShine.Enabled = foregroundShineBig.Enabled = false;
        backgroundShine.Enabled = backgroundShineBig.Enabled = true;
    }

    static void BondLevelIncreasedPopup_PopupClosed_RunStory()
    {
        // The event is static and outlives the popup, so the handler removes itself or the next
        // close would run it again.
        PopupClosed -= BondLevelIncreasedPopup_PopupClosed_RunStory;
        currentStoryPopup?.Begin();
        currentStoryPopup = null;
    }

    void PrepareStories()
    {
        PrepareStory(GalleryUnlockManager.GetChapterForBond(Level), static viewer =>
        {
            currentStoryPopup = viewer;
            PopupClosed += BondLevelIncreasedPopup_PopupClosed_RunStory;
        });

        // An empty string means no finale; any other goes straight to the story queue without
        // waiting for PopupClosed.
        var finale = GalleryUnlockManager.GetChapterForBondAura(Level, GalleryUnlockManager.CurrentLevel);
        if (finale != "")
            StoryModeCaller.CallStoryQueue(finale);
    }

    void HeartFillComplete() => heartFilled = true;

    void Play(string clip)
    {
        // Starts from PetSpot each time, so offsets never add up. A clip without an offset plays
        // at PetSpot itself.
        petAnimation.Position = PetSpot + LevelUpScrobHolder.CutsceneInfo.GetOffset(clip);
        petAnimation.Play(clip);
    }
}
