using Yelvo.Minigames.RockStacking;
using Yelvo.Minigames.RockStacking.Rocks;

namespace Yelvo.Harness;

/// <summary>Stacking rocks with the pointer.</summary>
public static class PlayingCairns
{
    extension(TestGame game)
    {
        public RockMinigameManager Cairns => game.Find<RockMinigameManager>();

        /// <summary>From the start screen into a round, and past its countdown.</summary>
        public TestGame StartCairn(CairnsGameMode mode, int cairnBase = 0) =>
            game.StartRound((int)mode, cairnBase).Step(30).WaitUntil(() => game.Cairns.IsPlaying).Settle();

        /// <summary>Where a point of the play field is on the canvas.</summary>
        public Vector2 FieldPoint(float x, float y) => game.Cairns.Field.World.ToCanvas(new Vector2(x, y));

        /// <summary>Pulls a rock down out of the strip, and keeps hold of it.</summary>
        public TestGame TakeRock(string name)
        {
            var button = game.All<RockButton>().First(button => button.IsLive && button.Name == name);
            button.GetComponentInParents<ScrollView>()!.Reveal(button, instant: true);
            var from = button.CanvasBounds.Center;
            return game.Drag(from, from + new Vector2(0, 70), seconds: 0.1f, release: false);
        }

        public TestGame CarryTo(Vector2 point, float seconds = 0.4f)
        {
            var from = game.Engine.Input.Pointer.Position;
            for (var time = Engine.StepLength; time < seconds; time += Engine.StepLength)
                game.Hover(Vector2.Lerp(from, point, Ease.OutQuad.Apply(time / seconds)));
            return game.Hover(point).Step(6);
        }

        /// <summary>Lets the held rock go just above whatever lies at that distance from the base's middle.</summary>
        public TestGame SetDown(float x = 0)
        {
            const float gap = 3;

            var rocks = game.Cairns.RocksController;
            var held = rocks.RockSelected!;
            game.CarryTo(game.Engine.Input.Pointer.Position with { X = game.FieldPoint(x, 0).X }, 0.2f);
            var own = held.PolyCollider.Bounds;
            var top = rocks.GameRocks.Where(rock => rock != held).Select(rock => rock.PolyCollider.Bounds)
                .Append(rocks.CurrentBase!.Collider.Bounds)
                .Where(other => other.X < own.Right && own.X < other.Right)
                .Min(other => other.Y);
            var grip = held.Body.ToWorld(held.Joint.Anchor);
            return game.CarryTo(game.FieldPoint(x, top - gap - (own.Bottom - grip.Y))).Release().Wait(0.3f);
        }

        public TestGame Stack(params IEnumerable<string> rocks)
        {
            foreach (var name in rocks)
                game.TakeRock(name).SetDown();
            return game;
        }

        public TestGame LetSettle() =>
            game.Step(2).WaitUntil(() => game.Cairns.RocksController.IsSettled, what: "rest");

        /// <summary>Keeps a button pressed for a time.</summary>
        public TestGame Hold(string button, float seconds)
        {
            game.Engine.Input.PointerDown(game.Reach(button).CanvasBounds.Center);
            return game.Wait(seconds).Release();
        }
    }
}
