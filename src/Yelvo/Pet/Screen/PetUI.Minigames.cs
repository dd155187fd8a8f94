/*
 * Opens the minigame popups and offers two ways into a game: a plain question for VidodiZuz, and
 * StartMinigame, which fills a confirmation from the chosen game's descriptor. Both hand the
 * launch to MinigamesManager.LaunchFromPetScreen, and only once the player has agreed.
 * StartMinigame alone needs the pet and the screen spawner held by the HUD, so the other handlers
 * are static.
 */
using Yelvo.Core.Modals;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Memory;
using Yelvo.Minigames.Screens;
using Yelvo.Minigames.Whack;

namespace Yelvo.Pet.Screen;

public sealed partial class PetUI
{
    public static void DedavozezaGameButton() => Popup.Fetch<MiniGamePopupUI>(MiniGamePopupUI.POPUP_NAME).Show();

    public static void MemoryGameButton() => MemoryGamePopup.Spawn();

    public static void MemoryGameHowToPlayButton() => EchoHowToPlayPopup.Spawn();

    public static void VidodiZuzGameButton() => ChoiceModal.Open(
        "Are you sure?", "Would you like to start VidodiZuz?", "No", "Yes", null,
        () => MinigamesManager.LaunchFromPetScreen(MinigameIndex.VidodiZuz));

    /// <summary>The games screen opens at the top of its list, and on the energy he has now.</summary>
    public static void MinigameScreenOpen(ScrollView minigamesListScroll, PetEnergyViewer gamesScreenEnergyProgressor)
    {
        minigamesListScroll.ScrollTo(0, instant: true);
        gamesScreenEnergyProgressor.Format();
    }

    /// <summary>Asks first, and then leaves the list without bringing the main view back.</summary>
    public void StartMinigame(MinigameIndex minigame, Popup? minigameList)
    {
        Log.Info("petUI start minigame called");
        // The enum's number selects the descriptor, so the entries of Minigames have to stay in
        // step with MinigameIndex.
        var descriptor = MinigamesManager.Minigames[(int)minigame];
        var confirmation = Popup.Fetch<MinigameOpenConfirmation>(MinigameOpenConfirmation.POPUP_NAME);
        confirmation.SetLabels($"Play {descriptor.Name}");
        confirmation.SetIcon(descriptor.Icon);
        confirmation.SetButtonCallbacks(() =>
        {
            confirmation.Hide();
            // The list is optional: with null, the confirmation closes and the launch follows
            // directly.
            if (minigameList is not null)
                screens.HideWithoutReturning(minigameList);
            MinigamesManager.LaunchFromPetScreen(minigame);
        });
        confirmation.Show();
        // The pet and the energy cost go in last, once the confirmation is already showing.
        confirmation.FormatForPet(mainPet, descriptor.GetEnergyCost());
    }
}
