/*
 * Follows the tutorial as a new player and photographs what is on screen at each look, naming the
 * shot after the current step.
 */
namespace Yelvo.Tools.Screens;

/// <summary>Every tip and dialog of the tutorial.</summary>
sealed class TutorialTour : IScreenTour
{
    public string Area => "tutorial";

    public void Run(Album album)
    {
        using var game = new TestGame().AsNewPlayer();
        game.FollowTutorial(look: () =>
        {
            // With no current step the pattern still matches, and the shot is called dialog.
            if (game.TutorialStep is not { Tip.Message: "" })
                album.Take(game.TutorialStep?.ProgressionType.ToString().ToLowerInvariant() ?? "dialog", game);
        });
    }
}
