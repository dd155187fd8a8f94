/*
 * Makes a page for each difficulty and passes the index of the page in sight to SetDifficulty,
 * starting with 0 as soon as Format runs.
 */
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Screens;

public sealed class DifficultySelectorController : ASelectorController
{
    public void Format(Minigame minigame) => Fill(
        minigame.MinigameInfo.DifficultySelections.Select(info => PageFor(minigame, info)), minigame.SetDifficulty);

    static DifficultySelection PageFor(Minigame minigame, DifficultyInfo info)
    {
        var page = new DifficultySelection(info);
        // The game gets to adjust only pages that have a picture.
        if (page.Picture is { } picture)
            minigame.OnDifficultySelectionSpawned(page, picture, info);
        return page;
    }
}
