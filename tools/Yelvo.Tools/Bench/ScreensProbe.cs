/*
 * Walks through the game's screens in a timed window and turns the frames of each step into a
 * figure. Round is handed Open and Play to call back, and both add to one list in the order of the
 * walk.
 */
using Yelvo.Minigames.Framework;

namespace Yelvo.Tools.Bench;

/// <summary>
/// A new process's first <see cref="Round"/>, in real time: each screen's longest frame, and each game's median.
/// </summary>
static class ScreensProbe
{
    public const string Opening = "open:";
    public const string Playing = "play:";

    public static IEnumerable<Figure> Measure(TimedWindow window)
    {
        var figures = new List<Figure>();
        var game = window.AtLogo();
        Open("Title", () => game.WaitUntil(() => game.State != "LogoState").Wait(1));
        Open("Pet screen", () => game.Play().Wait(1));
        Round.Prepare(game);
        new Round(game, window, Open, Play).Walk();
        // The first figure of a name is kept, since a screen opened again is no longer a first
        // opening.
        return figures.DistinctBy(figure => figure.Name);

        void Open(string screen, Action opening) =>
            figures.Add(Figure.Of(Opening + screen.Replace(' ', '-'), window.FramesOf(opening).Max()));

        void Play(MinigameIndex minigame, Action playing) =>
            figures.Add(Figure.Of(Playing + minigame, Figure.Median(window.FramesOf(playing))));
    }
}
