using Yelvo.Core.States;
using Yelvo.DevTools;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Screen;

namespace Yelvo.Minigames.Screens;

/// <summary>The pet screen's list of games.</summary>
public sealed partial class MinigamesList : Popup
{
    public const string POPUP_NAME = "MinigamesList";

    public MinigamesList() => Add(Layout());

    /// <summary>Debug-only games that a code has opened for this run.</summary>
    public static HashSet<MinigameIndex> ActiveMinigame { get; } = [];

    protected override void OnShowStarted()
    {
        var games = MinigamesManager.Minigames.Where(game => !game.HideFromList).OrderByDescending(IsPlayable);
        minigameButtonParent.ReplaceChildren(
        [
            .. games.Select(game => IsPlayable(game)
                ? new MinigameListButton(game.Name, game.Description, game.Icon, () => PetUI.StartMinigame(game.Id))
                : new MinigameListButton(game.Name, game.Description)),
            .. MinigameDatabase.Instance.ComingSoon.Select(game => new MinigameListButton(game.Name, game.Description)),
        ]);
        scrollRect.ScrollTo(0, instant: true);
        scrollRect.Interactable = quickStarts.Active = !GameManager.IsInTutorial;
        energy.Format();
    }

    static bool IsPlayable(MinigameDescriptor game) =>
        !game.DebugModeOnly || DebugMenuUI.DebugModeEnabled || ActiveMinigame.Contains(game.Id);
}
