/*
 * Walks a new player through the guide's opening conversation and checks what it saves, how it
 * takes keys and clicks, and where it leads. AtTheGuide starts a new save and stops at the
 * conversation; ToNextQuestion then hurries through her lines, and TalkToGuide carries on to the
 * end. The last test needs no play: it reads the conversation as data and follows its links.
 */
using Yelvo.Core.States;
using Yelvo.Guidance.Dialogue;
using Yelvo.Guidance.SpiritGuide;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Dialogue;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Guidance.SpiritGuide;

public class SpiritGuideTests
{
    [Fact]
    public void The_names_and_answers_are_on_disk_before_the_fade_ends_and_never_in_the_log()
    {
        using var game = AtTheGuide().ToNextQuestion().Type(" <b>Robin ").Press(Key.Enter);
        Assert.True(game.Shows("<b>Robin, I like"));

        game.ToNextQuestion().Type("Moth").Tap("Done");
        string[] answers = ["Yes, often", "No, not really", "I'd rather not say", "Yes, I have", "I'm ready"];
        foreach (var answer in answers)
            game.ToNextQuestion().Tap(answer);
        // Clicks on an empty spot until the save counts the conversation as done. The state is
        // still SpiritGuideState then, so the save came before the change of scene.
        game.WaitUntil(() => game.Click(new Vector2(270, 60)).Save.TutorialCompletion == 1);
        Assert.Equal("SpiritGuideState", game.State);
        Assert.False(game.HasLogged("Robin") || game.HasLogged("RatherNot"));

        // A killed game gets back only what had reached the disk.
        var save = game.Restart(kill: true).Save;
        Assert.Equal(("<b>Robin", "Moth", 1), (save.PlayerName, save.GuideName, save.TutorialCompletion));
        Assert.Equal(
            ("Yes", "No", "RatherNotAnswer", "Yes"),
            (save.FocusAnswer, save.AnxietyAnswer, save.DepressionAnswer, save.StressAnswer));
    }

    [Fact]
    public void The_enter_that_hurries_a_question_along_does_not_answer_it()
    {
        using var game = AtTheGuide();
        // Enter hurries the words along until the question stands in full; one more Enter right
        // after must not submit the name.
        while (!game.Shows("What shall I call you?"))
            game.Press(Key.Enter).Step(2);

        Assert.True(game.Press(Key.Enter).Wait(1).CanTap("Done"));
    }

    [Fact]
    public void A_blank_name_keeps_the_usual_one_and_a_stray_click_submits_nothing()
    {
        using var game = AtTheGuide().ToNextQuestion().Press(Key.Backspace).Type("  ");

        game.Tap(new Vector2(270, 60)).Tap(new Vector2(270, 60));
        Assert.True(game.CanTap("Done"));

        Assert.Equal("Traveler", game.TalkToGuide().Save.PlayerName);
        Assert.IsType<FenwaVillageDialogueUI>(game.Find<DialogueRunner>().DialogueUI);
    }

    [Fact]
    public void A_click_on_her_words_while_she_asks_leaves_the_typing_in_the_field()
    {
        using var game = AtTheGuide().ToNextQuestion();
        var words = game.All<Typewriter>().Single(typewriter => typewriter.Node.IsActiveInTree).Node;

        // The second word reaches the field only if clicking her words leaves the focus there:
        // "Robin" and " Wren" join up.
        game.Tap(words.CanvasBounds.Center).Type("Robin").Tap(words.CanvasBounds.Center).Type(" Wren");

        Assert.Equal("Robin Wren", game.TalkToGuide().Save.PlayerName);
    }

    [Fact]
    public void The_hud_stays_away_from_the_entrance_when_the_pet_scene_is_already_loaded()
    {
        using var game = TestGame.OnPetScreen();
        // Going back to the login leaves the pet scene loaded, and a completion of 0 then makes
        // Play start the introduction over it.
        VirtualPetState.Instance.ReturnToLoginState();
        GameManager.TutorialCompletion = 0;

        game.Play().Wait(3);

        Assert.Equal(("IntroTutorialState", false), (game.State, game.CanTap("Bag")));
        Assert.Equal(PetScreenNodes.Away, VirtualPetState.Instance.GraphController!.ActiveNode.Name);
    }

    [Fact]
    public void Every_branch_of_the_conversation_leads_to_a_line_further_on()
    {
        using var game = new TestGame().Boot();
        var intro = Conversation.Named(SpiritGuideState.ConversationTitle);

        foreach (var (index, line) in intro.Lines.Index())
        {
            // OfType drops the null links of lines that end or only branch. As a link must point
            // strictly forward, no path can loop and the conversation has to end.
            var targets = line.Responses.Select(response => response.Next).Append(line.Next).OfType<string>();
            Assert.All(targets, id => Assert.True(intro.IndexOf(id) > index, id));
        }
    }

    static TestGame AtTheGuide() => new TestGame().Boot().ToTitle().Tap("Play").BeginNewSave();
}
