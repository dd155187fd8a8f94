using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.Parlor.Tiles;

namespace Yelvo.Harness;

/// <summary>Starting and solving the parlor's puzzles, by clicks.</summary>
public static class PlayingParlor
{
    extension(TestGame game)
    {
        public SlidingPuzzleManager Parlor => (SlidingPuzzleManager)MinigamesManager.CurrentMinigame!;

        public Grid2D<GOGridObject<TileWrapper>> Board => game.Parlor.PuzzleController.TileGrid;

        /// <summary>For each cell, the home of the tile that is in it.</summary>
        public int[] Arrangement =>
            [.. Enumerable.Range(0, game.Board.Count).Select(cell => game.Board.GetGridObject(cell)!.Index)];

        /// <summary>From the start screen to a shuffled puzzle.</summary>
        public TestGame StartPuzzle(ParlorGameMode mode, ParlorDifficulty difficulty = ParlorDifficulty.Beginner)
        {
            game.Choose((int)mode, (int)difficulty).Tap("Play");
            if (game.Parlor.IsGoalessMode)
                game.Tap("Quiet Places").Tap("Koi Pond");
            return game.WaitFor("Times Played").Tap("Play").AwaitShuffle();
        }

        public TestGame AwaitShuffle() => game.WaitUntil(() => game.Parlor.IsPlaying, what: "the shuffle");

        public Vector2 PointOfCell(int cell) => Stage.Size / 2 + game.Board.GetWorldPosition(game.Board.GetCell(cell));

        public TestGame ClickCells(params IEnumerable<int> cells)
        {
            foreach (var cell in cells)
                game.Click(game.PointOfCell(cell)).Step(2);
            return game;
        }

        /// <summary>Swaps tiles home from the first cell on, until so many are in place.</summary>
        public TestGame SwapHome(int tiles = int.MaxValue)
        {
            for (var cell = 0; cell < Math.Min(tiles, game.Board.Count); cell++)
            {
                if (game.Arrangement[cell] != cell)
                    game.ClickCells(cell, Array.IndexOf(game.Arrangement, cell));
            }

            return game;
        }

        /// <summary>Slides tiles home two at a time: row by row, and the top two rows from the left.</summary>
        public TestGame SlideHome()
        {
            var top = game.Board.Count - 8;
            int[][] groups =
                [.. Enumerable.Range(0, top).Chunk(2), [top, top + 4], [top + 1, top + 2, top + 3, top + 5, top + 6]];
            var free = Enumerable.Range(0, game.Board.Count).ToHashSet();
            foreach (var group in groups)
            {
                game.ClickCells(ShortestSlides(game.Arrangement, group, free));
                free.ExceptWith(group);
            }

            return game;
        }
    }

    // A breadth-first search over where the gap and the group's tiles are; the other tiles are all alike to it.
    static int[] ShortestSlides(int[] arrangement, int[] group, HashSet<int> free)
    {
        int[] start = [.. group.Prepend(arrangement.Length - 1).Select(tile => Array.IndexOf(arrangement, tile))];
        var seen = new HashSet<string>();
        var open = new Queue<(int[] Places, int[] Clicks)>([(start, [])]);
        while (open.TryDequeue(out var state))
        {
            if (state.Places.Skip(1).SequenceEqual(group))
                return state.Clicks;

            var gap = state.Places[0];
            foreach (var cell in free.Where(cell => Math.Abs(cell % 4 - gap % 4) + Math.Abs(cell / 4 - gap / 4) == 1))
            {
                int[] next = [cell, .. state.Places.Skip(1).Select(place => place == cell ? gap : place)];
                if (seen.Add(string.Join(' ', next)))
                    open.Enqueue((next, [.. state.Clicks, cell]));
            }
        }

        throw new InvalidOperationException("The puzzle cannot be solved.");
    }
}
