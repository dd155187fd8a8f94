/*
 * Registers with the dialogue runner the names that conversations can call. Most of these are step
 * markers bound to empty actions. The one with an effect, EndSpiritGuideTutorialSequence, copies
 * the answers and names from the dialogue's variables into the save, writes it to disk and then
 * has the spirit guide state leave for the tutorial.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.SpiritGuide;

/// <summary>The operations that conversations call by name.</summary>
public sealed class DialogueDatabaseFunctionCaller(DialogueRunner dialogue, SpiritGuideState spiritGuide) : Component
{
    /// <summary>
    /// Yields the markers T_Chapter1Reached to T_Chapter9Reached.
    /// </summary>
    const int LastChapterMarker = 9;

    /// <summary>
    /// The order matters, as conversations store an answer by its number, and so do the names, as
    /// the save keeps them as text.
    /// </summary>
    public enum MentalHealthAnswer { NotAnswered, Yes, No, RatherNotAnswer }

    /// <summary>A conversation may mark these steps. The guided tutorial runs by itself, so they do nothing.</summary>
    static IEnumerable<string> StepMarkers =>
    [
        "T_1_1_YelvoEmerge", "T_1_2_TryPetting", "T_1_3_TryFeeding",
        "T_2_1_ReceiveStone", "T_2_2_DoMeditation",
        "T_3_1_GemAppears", "T_3_2_PlaceGem",
        "T_4_1_ReceiveJournal", "T_4_2_OpenJournal", "T_4_3_TapGoals", "T_4_4_GoToGratitudeJournal",
        "T_4_5_CloseJournal", "T_4_6_AwaitGemDrop", "T_4_7_PetYelvo", "T_4_8_FlashAndGem", "T_4_9_GemDropAndStreak",
        "T_5_1_YelvoHungry", "T_5_2_FeedYelvoFirst", "T_5_3_ItemGlint", "T_5_4_FeedYelvoSecond",
        "T_6_1_NavigateToTradingPost", "T_6_2_BuyFoodAndFeedYelvo",
        "T_7_1_ClickExplore", "T_7_2_ShowDedavOZeza", "T_7_3_ShowOtherLocations", "T_7_4_SysMsgAboutScreenTime",
        "T_8_1_TapsFields", "T_8_2_PlayDedavoZeza",
        "T_9_1_TuckYelvoIn", "T_9_2_TutorialReviewPopup", "T_9_3_ShowCrystalIcon",
        .. Enumerable.Range(1, LastChapterMarker).Select(chapter => $"T_Chapter{chapter}Reached"),
        "T_TutorialCompleted",
    ];

    public void EndSpiritGuideTutorialSequence()
    {
        var save = SaveDataManager.Save;
        GameManager.TutorialCompletion = 1;
        save.FocusAnswer = AnswerTo("Focus");
        save.AnxietyAnswer = AnswerTo("Anxiety");
        save.DepressionAnswer = AnswerTo("Depression");
        save.StressAnswer = AnswerTo("Stress");
        save.GuideName = dialogue.Variables.GetString("Guide_Name");
        save.PlayerName = dialogue.Variables.GetString("PlayerName");
        // Saved before leaving, because the exit that follows stops the conversation.
        SaveDataManager.SaveDataToDisk();
        spiritGuide.EndSpiritGuideTutorial();
    }

    protected override void OnCreate()
    {
        // The registered name is the method's own, so renaming the method breaks conversations
        // that call it.
        dialogue.Register(nameof(EndSpiritGuideTutorialSequence), EndSpiritGuideTutorialSequence);
        foreach (var marker in StepMarkers)
            dialogue.Register(marker, static () => { });
    }

    /// <summary>
    /// A stored 2 becomes "No"; a number outside 0 to 3 has no name and is saved as its digits.
    /// </summary>
    string AnswerTo(string question) => $"{(MentalHealthAnswer)dialogue.Variables.GetInt(question)}";
}
