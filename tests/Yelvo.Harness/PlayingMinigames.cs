using Yelvo.Minigames.Flappy;
using Yelvo.Minigames.Flappy.Level;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Memory;
using Yelvo.Minigames.Memory.Phrases;
using Yelvo.Minigames.Screens;
using Yelvo.Minigames.Whack;
using Yelvo.Platform.Physics;

namespace Yelvo.Harness;

/// <summary>The ways into, through and out of the minigames.</summary>
public static class PlayingMinigames
{
    extension(TestGame game)
    {
        /// <summary>From the pet screen, through the list and the loading screen, to a game's start screen.</summary>
        public TestGame OpenMinigame(MinigameIndex index) =>
            game.Tap("Play").Tap(MinigamesManager.Minigames[(int)index].Name).Tap("Let's play").Tap("Continue");

        /// <summary>On the start screen, turns its pagers to a mode and a difficulty.</summary>
        public TestGame Choose(int mode = 0, int difficulty = 0)
        {
            game.Find<GamemodeSelectorController>().Pager.GoToPage(mode, instant: true);
            game.Find<DifficultySelectorController>().Pager.GoToPage(difficulty, instant: true);
            return game.Step();
        }

        /// <summary>From the start screen into a round, whose start delay is still to come.</summary>
        public TestGame StartRound(int mode = 0, int difficulty = 0) =>
            game.Choose(mode, difficulty).Tap("Play").Tap("Start");

        /// <summary>Takes the way out of whichever of a minigame's screens is in front.</summary>
        public TestGame LeaveMinigame() =>
            game.Tap("Close").Tap("Quit").WaitUntil(() => game.State == "VirtualPetState").Settle();

        /// <summary>For a time, bonks every jerkilope and, if asked to, every gerbilope.</summary>
        public TestGame Bonk(float seconds, bool gerbilopesToo = false)
        {
            const float reactionTime = 0.25f;
            var holes = game.All<JerkHole>().ToList();
            for (var left = seconds; left > 0; left -= reactionTime)
            {
                game.Wait(reactionTime);
                foreach (var hole in holes.Where(hole => hole.ShowingJerk || gerbilopesToo && hole.ShowingGerb))
                    game.Click(hole.CanvasBounds.Center);
            }

            return game;
        }

        /// <summary>Waits for the player's turn in the memory game, and gives the phrase that is asked for.</summary>
        public IReadOnlyList<NoteType> Listen()
        {
            var memory = game.Find<MemoryGame>();
            game.WaitUntil(() => memory.GameState == MemoryGame.State.AwaitingInput, what: "the player's turn");
            return memory.CurrentSequence;
        }

        public TestGame Ring(params IEnumerable<NoteType> notes)
        {
            foreach (var note in notes)
                game.Click(game.All<NoteButton>().ElementAt((int)note).CanvasBounds.Center).Step(3);
            return game;
        }

        public TestGame EchoPhrases(int rounds)
        {
            for (var round = 0; round < rounds; round++)
                game.Ring(game.Listen());
            return game;
        }

        public TestGame MissPhrase() => game.Ring(game.Listen()[0] == NoteType.Root ? NoteType.Third : NoteType.Root);

        /// <summary>Flies from bead to bead until the flight ends, or for a time.</summary>
        public TestGame FlyAfterBeads(float seconds = 120)
        {
            const float slack = 34;
            var flyer = game.Find<VidodiZuz>();
            var beads = game.All<BeadCollectible>().Select(bead => bead.Position + bead.Parent!.Position).ToList();
            for (var left = seconds; left > 0 && flyer.CurrentState == VidodiZuz.State.SideMoving; left -= 0.1f)
            {
                var target = beads.FirstOrDefault(bead => bead.X > flyer.X - slack);

                // A column of beads marks the place for a corkscrew.
                if (beads.Count(bead => bead.X == target.X && bead.Y < flyer.Y) > 2 && target.X - flyer.X < 80)
                {
                    game.Engine.Input.PointerDown(Stage.Bounds.Center);
                    game.Wait(2).Release();
                    continue;
                }

                var isRising = flyer.GetComponent<RigidBody>()!.Velocity.Y < -PhysicsWorld.PixelsPerMeter;
                if (flyer.Y > target.Y + (isRising ? 4 : 0.5f) * slack)
                    game.Click(Stage.Bounds.Center);
                game.Wait(0.1f);
            }

            return game;
        }
    }
}
