/*
 * Pairs each popup name with a function that makes the popup, so that other code can open one by
 * name without building it itself. Entries is the single table; RegisterNames passes it to Popup,
 * and Game also hands it to PopupFactory. Game does both before the title scene loads, so the
 * names are in place before that screen exists. No popup is held here: the table has only names
 * and functions, and a popup is constructed when its function is called.
 */
using Yelvo.Core.Modals;
using Yelvo.DevTools;
using Yelvo.Guidance.Help;
using Yelvo.Guidance.Notices;
using Yelvo.Guidance.Story;
using Yelvo.Guidance.Tutorial;
using Yelvo.Minigames.Memory;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.Screens;
using Yelvo.Minigames.Whack;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Items;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Screen;
using Yelvo.Pet.Settings;
using Yelvo.Pet.Spa;
using Yelvo.SelfCare.Goals.Screens;
using Yelvo.SelfCare.Jokes;
using Yelvo.SelfCare.Journal.Book;
using Yelvo.SelfCare.Meditation.Downloads;
using Yelvo.SelfCare.Meditation.Lessons;
using Yelvo.SelfCare.Meditation.LessonsMenu;
using Yelvo.SelfCare.Meditation.Player;
using Yelvo.SelfCare.Tips;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.Consent;
using Yelvo.Services.FirstRun;
using Yelvo.Services.Notifications;
using Yelvo.Services.Prompts;
using Yelvo.Services.Referrals.Screens;
using Yelvo.Services.Reports;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Gallery;
using Yelvo.World.Glints;
using Yelvo.World.Travel;

namespace Yelvo.Composition;

/// <summary>
/// Every popup of the game. Each can be fetched at once by its name, or loaded with that name as its key.
/// </summary>
public static class PopupCatalog
{
    /// <summary>
    /// The property has an expression body, so each read builds a new list, and start-up reads it
    /// twice: once in RegisterNames and once for PopupFactory. The two lists have the same content
    /// but are separate objects. Each call of a Make function constructs another popup, and for
    /// IntroPopup a fresh YelvoPuppet with it. The class that owns the name need not be the class
    /// that is made: GoalInfoPopupUI.EDIT_POPUP leads to GoalDataEditPopup. What has to agree is
    /// the type a caller asks for along with the name, as IntroTutorialState does with IntroPopup
    /// and IntroPopup.POPUP_NAME.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Popup> Make)> Entries =>
    [
        (DailyGoalsScreenUI.POPUP_NAME, () => new DailyGoalsScreenUI()),
        (DailyGoalListUI.POPUP_NAME, () => new DailyGoalListUI()),
        (GoalInfoPopupUI.POPUP_NAME, () => new GoalInfoPopupUI()),
        (GoalInfoPopupUI.ASSIGN_POPUP, () => new GoalAssignPopup()),
        (GoalInfoPopupUI.EDIT_POPUP, () => new GoalDataEditPopup()),
        (NewGoalScreenUI.POPUP_NAME, () => new NewGoalScreenUI()),
        (NewGoalScreenUI.PREVIEW_POPUP_NAME, () => new NewGoalPreviewPopup()),
        (PopupEditGoalMode.POPUP_NAME, () => new PopupEditGoalMode()),
        (GoalCompletePopupUI.POPUP_NAME, () => new GoalCompletePopupUI()),
        (DailyGoalsSetterPopup.POPUP_NAME, () => new DailyGoalsSetterPopup()),
        (SleepHygieneSetterPopup.POPUP_NAME, () => new SleepHygieneSetterPopup()),
        (EditEntryPopup.POPUP_INDEX, () => new EditEntryPopup()),

        (DebugScreenUI.POPUP_NAME, () => new DebugScreenUI()),
        (PlayerDebugReadout.POPUP_KEY, () => new PlayerDebugReadout()),
        (NotificationDebugScreen.POPUP_INDEX, () => new NotificationDebugScreen()),
        (BasicModal.POPUP_NAME, () => new BasicModal()),
        (ChoiceModal.POPUP_INDEX, () => new ChoiceModal()),
        (TwoOptionModal.POPUP_NAME, () => new TwoOptionPopup()),
        (MiniGamePopupUI.POPUP_NAME, () => new MiniGamePopupUI()),
        (MemoryGamePopup.POPUP_NAME, () => new MemoryGamePopup()),
        (EchoHowToPlayPopup.POPUP_NAME, () => new EchoHowToPlayPopup()),
        (PeekImagePopup.POPUP_NAME, () => new PeekImagePopup()),
        (MinigamesList.POPUP_NAME, () => new MinigamesList()),
        (MinigameOpenConfirmation.POPUP_NAME, () => new MinigameOpenConfirmation()),
        (MinigameStartPopup.POPUP_NAME, () => new MinigameStartPopup()),
        (MinigameStartConfirmation.POPUP_NAME, () => new MinigameStartConfirmation()),
        (GameDelayScreen.POPUP_NAME, () => new GameDelayScreen()),
        (GameExhaustionWarning.POPUP_NAME, () => new GameExhaustionWarning()),
        (GameOverPopup.POPUP_NAME, () => new GameOverPopup()),
        (MinigameTimeSetterPopup.POPUP_NAME, () => new MinigameTimeSetterPopup()),
        (EchoStonesUI.POPUP_NAME, () => new EchoStonesUI()),
        (EchoStonesCategoryPopup.POPUP_NAME, () => new EchoStonesCategoryPopup()),
        (GalleryPopup.POPUP_NAME, () => new GalleryPopup()),
        (GalleryImageViewer.POPUP_NAME, () => new GalleryImageViewer()),
        (StoryModePopup.POPUP_INDEX, () => new StoryModePopup()),
        (PuzzleRewardPopup.POPUP_NAME, () => new PuzzleRewardPopup()),
        (CreditsPopup.POPUP_NAME, () => new CreditsPopup()),
        (FAQsPopup.POPUP_NAME, () => new FAQsPopup()),
        (PatchNotesViewer.PATCHNOTES_POPUP_INDEX, () => new PatchNotesPopup()),
        Announcing(PatchNotesViewer.MERCH_POPUP_NAME),
        Announcing(PatchNotesViewer.NEW_CONTENT_POPUP_NAME),
        Announcing(PatchNotesViewer.NEW_CONTENT_STORY_POPUP_NAME),
        Announcing(PatchNotesViewer.JOURNALS_AD_POP_KEY),
        (AudioExerciseUI.POPUP_NAME, () => new AudioExerciseUI()),
        (ItemInfoPopup.POPUP_INDEX, () => new ItemInfoPopup()),
        (SpaScreenUI.POPUP_INDEX, () => new SpaScreenUI()),
        (ColorPickerUI.POPUP_NAME, () => new ColorPickerUI()),
        (IntroPopup.POPUP_NAME, () => new IntroPopup(new YelvoPuppet())),
        (SettingsUI.POPUP_NAME, () => new SettingsUI()),
        (TimePopupUI.POPUP_NAME, () => new TimePopupUI()),
        (PetSettingsUI.POPUP_NAME, () => new PetSettingsUI()),
        (QuestPopup.POPUP_NAME, () => new QuestPopup()),
        (FreeStuffViewUI.POPUP_NAME, () => new FreeStuffViewUI()),
        (BondScreenUI.POPUP_NAME, () => new BondScreenUI()),
        (AuraScreenUI.POPUP_NAME, () => new AuraScreenUI()),
        (BondPopup.POPUP_NAME, () => new BondPopup()),
        (AuraPopup.POPUP_NAME, () => new AuraPopup()),
        (LevelTipsPopup.POPUP_NAME, () => new LevelTipsPopup()),
        (BondLevelIncreasedPopup.POPUP_INDEX, () => new BondLevelIncreasedPopup()),
        (AuraLevelIncreasedPopup.POPUP_INDEX, () => new AuraLevelIncreasedPopup()),
        (GuidedStonePopup.POPUP_NAME, () => new GuidedStonePopup()),
        (UnguidedStonePopup.POPUP_NAME, () => new UnguidedStonePopup()),
        (LessonConfirmPopup.POPUP_NAME, () => new LessonConfirmPopup()),
        (DownloadManagementPopup.POPUP_INDEX, () => new DownloadManagementPopup()),
        (DownloadProgressPopup.POPUP_INDEX, () => new DownloadProgressPopup()),
        (TutorialTipPopup.POPUP_INDEX, () => new TutorialTipPopup()),
        (AccountLoginPopup.POPUP_INDEX, () => new AccountLoginPopup()),
        (AccountCreationPopup.POPUP_INDEX, () => new AccountCreationPopup()),
        (ForgotPasswordPopup.POPUP_INDEX, () => new ForgotPasswordPopup()),
        (LoggedInScreen.POPUP_INDEX, () => new LoggedInScreen()),
        (ChangePWScreen.POPUP_INDEX, () => new ChangePWScreen()),
        (DeleteAccountPopupUI.POPUP_INDEX, () => new DeleteAccountPopupUI()),
        (ConfirmLoginPopupUI.POPUP_INDEX, () => new ConfirmLoginPopupUI()),
        (IssueReportPopupUI.POPUP_NAME, () => new IssueReportPopupUI()),
        (ReviewSolicitorPopup.POPUP_NAME, () => new ReviewSolicitorPopup()),
        (EmailSolicitorPopupUI.POPUP_INDEX, () => new EmailSolicitorPopupUI()),
        (DataPrivacyPopup.POPUP_INDEX, () => new DataPrivacyPopup()),
        (PrivacyPolicyPopup.POPUP_INDEX, () => new PrivacyPolicyPopup()),
        (TermsOfServicePopup.POPUP_INDEX, () => new TermsOfServicePopup()),
        (NewSavePopupUI.POPUP_INDEX, () => new NewSavePopupUI()),
        (AgeGatePopupUI.POPUP_NAME, () => new AgeGatePopupUI()),
        (NotificationSettingsUI.POPUP_INDEX, () => new NotificationSettingsUI()),
        (FriendCoinsHowToPop.POPUP_INDEX, () => new FriendCoinsHowToPop()),
        (NewFriendCoinsPopup.POPUP_INDEX, () => new NewFriendCoinsPopup()),
        (ReferralRewardsListUI.POPUP_LABEL, () => new ReferralRewardsListUI()),
        (RewardRedeemPop.POPUP_INDEX, () => new RewardRedeemPop()),
        (OnboardingFlow.WELCOME_POPUP, () => new WelcomePopup()),
        (OnboardingFlow.ACCESS_POPUP, () => new AccessibilitySurveyPopup()),
        (TipsPopup.POPUP_NAME, () => new TipsPopup()),
        (MurraysJokeUI.POPUP_INDEX, () => new MurraysJokeUI()),
        (LocationUI.POPUP_NAME, () => new LocationUI()),
        (LocationInfoPopup.POPUP_NAME, () => new LocationInfoPopup()),
        (GlintPopup.POPUP_NAME, () => new GlintPopup()),
        (ExploreTargetPopup.POPUP_NAME, () => new ExploreTargetPopup()),
        (ExploreConfirmPopup.POPUP_NAME, () => new ExploreConfirmPopup()),
        (ExploreReturnPopup.POPUP_NAME, () => new ExploreReturnPopup()),
        (CollectionPopup.COLLECTION_POPUP_NAME, () => new CollectionPopup()),
        (ShopUI.POPUP_NAME, () => new ShopUI()),
        (BasicPurchasePopup.POPUP_NAME, () => new BasicPurchasePopup()),
        (MultiPurchasePopup.POPUP_NAME, () => new MultiPurchasePopup()),
        (PurchaseConfirmPopup.POPUP_NAME, () => new PurchaseConfirmPopup()),
    ];

    /// <summary>
    /// Gives Popup the same pairs that PopupFactory receives through UseTable, so a popup added to
    /// Entries reaches both without a second edit. Game.BeforeTitleScene calls it on both start
    /// paths, the normal one and the one that opens a single minigame. The functions are passed on
    /// without being called, so no popup is constructed at this point, when the player's stats and
    /// the other services of AfterTitleScene are not yet initialized.
    /// </summary>
    public static void RegisterNames()
    {
        // Entries is read once, as the loop begins, so the whole walk runs over one list in the
        // order written above. An exception from Register would leave the later names
        // unregistered.
        foreach (var (name, make) in Entries)
            Popup.Register(name, make);
    }

    /// <summary>
    /// Makes an entry for popups that share one class and are told apart by name. The name serves
    /// twice: as the key, and, captured by the lambda, as the constructor argument. For example,
    /// Announcing(PatchNotesViewer.MERCH_POPUP_NAME) pairs that name with a function returning an
    /// AnnouncementPopup built with the same name. Going through this method keeps the two uses
    /// from drifting apart. The tuple's elements are unnamed here and become Name and Make in the
    /// list by their position.
    /// </summary>
    static (string, Func<Popup>) Announcing(string name) => (name, () => new AnnouncementPopup(name));
}
