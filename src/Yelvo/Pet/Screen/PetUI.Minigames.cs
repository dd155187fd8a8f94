using Yelvo.Core.Modals;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Memory;
using Yelvo.Minigames.Screens;

namespace Yelvo.Pet.Screen;

public sealed partial class PetUI
{
    public static void MemoryGameButton() => MemoryGamePopup.Spawn();

    public static void MemoryGameHowToPlayButton() =>
        Popup.Fetch<EchoHowToPlayPopup>(EchoHowToPlayPopup.POPUP_NAME).Show();

    public static void VidodiZuzGameButton() => ChoiceModal.Open(
        "Are you sure?", "Would you like to start VidodiZuz?", "No", "Yes", null,
        () => MinigamesManager.LaunchFromPetScreen(MinigameIndex.VidodiZuz));

    /// <summary>Asks first. Leaving the pet's state then closes the list without bringing the main view back.</summary>
    public static void StartMinigame(MinigameIndex minigame)
    {
        var descriptor = MinigamesManager.Minigames[(int)minigame];
        var confirmation = Popup.Fetch<MinigameOpenConfirmation>(MinigameOpenConfirmation.POPUP_NAME);
        confirmation.SetLabels($"Play {descriptor.Name}");
        confirmation.SetButtonCallbacks(confirmation.ThenHide(() => MinigamesManager.LaunchFromPetScreen(minigame)));
        confirmation.Format(descriptor);
        confirmation.Show();
    }
}
