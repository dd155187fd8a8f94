/*
 * Lets the player try out a difficulty on a slider and then opens the memory game. The slider only
 * changes the label: StartButton launches by game index alone and passes no difficulty on.
 * SilderUpdate serves both as the slider's callback and to fill the label at the start.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Memory;

/// <summary>The quick way into the memory game. Its start screen settles the mode and difficulty.</summary>
public sealed class MemoryGamePopup : Popup
{
    public const string POPUP_NAME = "MemoryGamePopup";

    readonly Label diffLabel = Ui.Body();

    public MemoryGamePopup()
    {
        var slider = Ui.Slider(SilderUpdate, max: MemoryGame.MAX_DIFFICULTY);
        slider.WholeNumbers = true;
        Add(Ui.Dialog(
        [
            new Image("minigames/memory/scaling-sonatas"),
            Ui.Heading("The birds are listening"),
            Ui.Panel([diffLabel, slider, Ui.Caption("You make the final choice in the glade.")], 0),
            Ui.Row(
            [
                Ui.QuietButton("How to Play", PetUI.MemoryGameHowToPlayButton, "help"),
                Ui.PrimaryButton("To the Glade", StartButton),
            ]).FillWidth(),
        ], Ui.CloseButton()));
        SilderUpdate(slider.Value);
    }

    public static void Spawn() => Fetch<MemoryGamePopup>(POPUP_NAME).Show();

    /// <summary>
    /// The slider counts from 0 like the enum, so its maximum of 4 reads as 5.
    /// </summary>
    void SilderUpdate(float value) => diffLabel.Text = $"<u>Difficulty:</u> {(int)value + 1}";

    void StartButton()
    {
        Hide();
        MinigamesManager.LaunchFromPetScreen(MinigameIndex.MemoryGame);
    }
}
