using Yelvo.Core.Debugging;
using Yelvo.Core.States;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Screen;

namespace Yelvo.Minigames.Screens;

/// <summary>The pet screen's list of games.</summary>
public sealed partial class MinigamesList : Popup
{
    public const string POPUP_NAME = "MinigamesList";

    PetUI petUI = null!;

    public MinigamesList() => Add(Layout());

    /// <summary>Debug-only games that a code has opened for this run.</summary>
    public static HashSet<MinigameIndex> ActiveMinigame { get; } = [];

    public void Setup(PetUI hud) => petUI = hud;

    public void StartMinigame(MinigameIndex index)
    {
        Log.Info("game list startminigame called");
        petUI.StartMinigame(index, this);
    }

    /// <summary>Lists the games that can be played, and after them those that are still to come.</summary>
    public void Format(MinigameDatabase database) => minigameButtonParent.ReplaceChildren(
    [
        .. database.Minigames.Where(game => !game.HideFromList).OrderByDescending(IsPlayable).Select(ButtonFor),
        .. database.ComingSoon.Select(game => new MinigameListButton(game.Name, game.Description)),
    ]);

    protected override void OnShowStarted()
    {
        Format(MinigameDatabase.Instance);
        scrollRect.Interactable = quickStarts.Active = !GameManager.IsInTutorial;
        PetUI.MinigameScreenOpen(scrollRect, energy);
    }

    static bool IsPlayable(MinigameDescriptor game) =>
        !game.DebugModeOnly || DebugMode.Enabled || ActiveMinigame.Contains(game.Id);

    MinigameListButton ButtonFor(MinigameDescriptor game) => IsPlayable(game)
        ? new(game.Name, game.Description, game.Icon, () => StartMinigame(game.Id))
        : new(game.Name, game.Description);
}
