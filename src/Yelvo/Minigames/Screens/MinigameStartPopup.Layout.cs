/*
 * Builds the start screen's controls: title, mode pager, difficulty panel and three buttons. The
 * buttons just raise the popup's events, and the other half of the class fills the selectors.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Screens;

public sealed partial class MinigameStartPopup
{
    readonly Label title = Ui.Heading();
    readonly GamemodeSelectorController gamemodeSelector = new();
    readonly DifficultySelectorController difficultySelector = new();
    /// <summary>
    /// Null until Layout assigns them, which the constructor does before Start uses them.
    /// </summary>
    Node difficultyPanel = null!;
    ButtonWrapper playButton = null!, howToPlayButton = null!;

    public Label DifficultyHeading { get; } = Ui.Fine("DIFFICULTY");

    /// <summary>
    /// The lambdas read the events when pressed, so listeners added after construction are still
    /// heard.
    /// </summary>
    Node Layout() => Ui.Screen(new Node(), title,
    [
        Ui.Spacer(),
        Ui.Card(
        [
            gamemodeSelector,
            difficultyPanel = Ui.Panel([DifficultyHeading, difficultySelector], 0).Padded(Space.Small),
            Ui.Row(
            [
                howToPlayButton = Ui.QuietButton("How to Play", () => OnHowToPlayButtonPressed?.Invoke(), "help"),
                playButton = Ui.PrimaryButton("Play", () => OnPlayButtonPressed?.Invoke(), "play"),
            ]).FillWidth(),
        ]),
    ], Ui.CloseButton(() => OnQuitButtonPressed?.Invoke()));
}
