namespace Yelvo.Guidance.Tutorial;

/// <summary>What a step waits for.</summary>
public enum TutorialProgressorType
{
    Button,
    ExploreReturn,
    BondLevelUp,
    AuraLevelUpClosed,
    PetYelvo,
    TryFeedYelvo,
    MeditationComplete,
    AuraLevelUp,
    BondLevelUpClosed,
    GoalGemPlaced,
    JournalConfirmationReached,
    JournalOpened,
    MinigameComplete,

    /// <summary>Nothing raises it: the times are set on the title screen, after the tutorial.</summary>
    TimeSettingsSet,
    SceneLoaded,
    BlockersClicked,
    PanelHidden,
    ExploreStarted,
    StoryOpened,
    StoryClosed,
}
