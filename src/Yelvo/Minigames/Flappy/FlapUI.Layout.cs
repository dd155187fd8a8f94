/*
 * Lays out the flight screen as three views that take turns by UI events: GameReset brings up the
 * ready drawer, GameStart the flying controls and GameOver the result. The header with the score
 * and the close button belongs to none of them and stays throughout.
 */
using Yelvo.Core.Widgets;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Flappy;

public sealed partial class FlapUI
{
    readonly Label gameScoreText = Ui.Heading(), endTitle = Ui.Heading(), endScoreText = Ui.Subheading();
    readonly Label speedMultLabel = Ui.Strong();
    /// <summary>
    /// Ready and Flying assign these two while Layout runs, so Start and SetPaused can rely on
    /// them.
    /// </summary>
    Slider speedMultSlider = null!;
    ButtonWrapper pauseButton = null!;

    Node[] Layout() =>
    [
        new View(Flying()).ShownOn(MinigameEvents.GameStart).HiddenOn(MinigameEvents.GameOver),
        new View(Ready()).ShownOn(MinigameEvents.GameReset).HiddenOn(MinigameEvents.GameStart),
        new View(Landed()).ShownOn(MinigameEvents.GameOver).HiddenOn(MinigameEvents.GameReset),
        Ui.Header(gameScoreText, Ui.CloseButton(leaveModal.Pop)).At(Anchor.Top, Space.Medium),
    ];

    Node[] Flying()
    {
        var sky = new FrameworkButton().Fill();
        sky.PointerDown += On_Sky_Pressed;
        // The release goes straight to the flyer, without the pause check that presses get, so a
        // hold begun before a pause can still end.
        sky.PointerUp += flyer.OnTapUp;
        pauseButton = Ui.TextButton("Pause", PauseButton, icon: null, Palette.Paper, Palette.Ink).Compact();
        return [sky, pauseButton.At(Anchor.TopLeft, Space.Medium)];
    }

    /// <summary>
    /// The switch is set to on without notifying, so CorkscrewToggle first runs when the player
    /// flips it.
    /// </summary>
    Node Ready() => Ui.Drawer(
    [
        Ui.Heading("Fly to the nest"),
        Ui.Body("Click to flap, and hold to corkscrew upward. Gather beads, and mind the stones, storms and treetops."),
        Ui.Panel(
        [
            Ui.Row(
            [
                Ui.Body("Speed"),
                speedMultSlider = Ui.Slider(SpeedMultSliderUpdate, min: 0.5f, max: 2),
                speedMultLabel.Wide(Sizes.LargeIcon),
            ]).FillWidth(),
            Ui.Switch("Corkscrews end by themselves", CorkscrewToggle).Set(toggle => toggle.SetIsOnWithoutNotify(true)),
        ], 0).Padded(Space.Medium, Space.Tight),
        Ui.PrimaryButton("Start", StartGameButton, "play"),
    ], Space.Medium);

    /// <summary>
    /// On_Game_Ended fills both labels before it sends the event that shows this drawer.
    /// </summary>
    Node Landed() =>
        Ui.Drawer([endTitle, endScoreText, Ui.PrimaryButton("Reset", ResetButton, "replay")], Space.Medium);
}
