using Yelvo.Guidance.Dialogue;
using Yelvo.Platform.Dialogue;

namespace Yelvo.Harness;

/// <summary>A new player's way from the title to Yelvo, by pointer.</summary>
public static class PlayingTheIntro
{
    const int MostSteps = 200;

    // Open sky, where nothing but the dialogue screen itself takes a click.
    static readonly Vector2 Sky = new(270, 60);

    extension(TestGame game)
    {
        /// <summary>Pages through what Play opens for a new player, and arrives at the guide.</summary>
        public TestGame BeginNewSave() => game.Tap("Next Page").Wait(1).Tap("Next Page").Wait(1).Tap("Begin");

        /// <summary>
        /// Reads each line to its end and clicks on, until there is something to answer or the conversation is over.
        /// </summary>
        public TestGame ToNextQuestion()
        {
            var dialogue = game.Find<DialogueRunner>();
            for (var step = 0; dialogue.IsConversationActive && !IsAsking(game); step++)
            {
                _ = step < MostSteps ? game.ReadToEnd() : throw game.Failure("The conversation does not go on.");
                if (dialogue.IsConversationActive && !IsAsking(game))
                    game.Tap(Sky);
            }

            return game.Settle();
        }

        /// <summary>Waits until the line has typed out.</summary>
        public TestGame ReadToEnd() => game.WaitUntil(() => !IsTyping(game), what: "the line to type out");

        /// <summary>Keeps both names, passes on every question, and leaves the glade.</summary>
        public TestGame TalkToGuide()
        {
            string[] answers = ["Done", "I'd rather not say", "I'm ready"];
            while (IsAsking(game.ToNextQuestion()))
                game.Tap(answers.First(game.CanTap));
            return game.WaitUntil(() => game.State != "SpiritGuideState", what: "the way out of the glade").Settle();
        }
    }

    static bool IsTyping(TestGame game) => game.All<Typewriter>().Any(typewriter => typewriter.IsPlaying);

    static bool IsAsking(TestGame game) =>
        game.CanTap("Done") || game.Has<FenwaVillageDialogueResponseButton>();
}
