/*
 * Builds the memory game's on-screen tree: the game screen with its counters, staff and powers,
 * and the challenge dialog. Layout is called once, from the constructor, and fills the fields as
 * it builds, through assignments inside the collection expressions. The event handlers then write
 * text into the labels, enable the buttons and slide the powers panel, so these fields must be set
 * here before a handler runs.
 */
using Yelvo.Core.Debugging;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Memory;

public sealed partial class MemGameUI
{
    /// <summary>
    /// The Y offset at which the powers row rests when closed; ShowPowers slides it between this
    /// and 0.
    /// </summary>
    const float PowersClosedPos = Sizes.Thumbnail + Space.Medium;

    readonly Label roundCounter = Ui.Strong(), scoreCounter = Ui.Strong(), turnText = Ui.Subheading();
    readonly Label challengeTitleText = Ui.Heading();
    readonly Label challengeDescriptionText = Ui.Caption().Colored(Palette.Ink).LeftAligned();
    readonly Label challengeScoreText = Ui.Strong(), challengeBonusText = Ui.Strong();
    readonly Label challengeTotalText = Ui.Strong(), challengeHighestText = Ui.Strong();
    Image[] strikeCounters = [];
    /// <summary>
    /// The null! marks hold only until Layout has run; a handler that came earlier would meet null.
    /// </summary>
    ButtonWrapper powersToggle = null!, revealButton1 = null!, revealButton2 = null!, repeatButton = null!;
    Node powersPanel = null!;
    View gameScreen = null!, challengePanel = null!;

    static Color HeartLostColor => Palette.Night.WithAlpha(0.25f);

    static ButtonWrapper PowerButton(string text, string icon, Action onClick) =>
        Ui.TextButton(text, onClick, icon, Palette.Paper, Palette.Ink);

    Node[] Layout(MusicStaff staff) =>
    [
        gameScreen = new View(
            Ui.Column(
            [
                Ui.Row(
                [
                    Ui.IconButton("help", "How to Play", HowToPlayButton),
                    Counters(),
                    Ui.CloseButton(InGameQuitButton),
                ], Space.Small).FillWidth(),
                Ui.Card([staff, turnText.Colored(Palette.Play.Darker(0.2f))], 0).Padded(Space.Medium, Space.Small),
                DebugButtons().With(new DebugModeUIElement()),
            ]).FillWidth().At(Anchor.Top, Space.Medium),
            Powers().At(Anchor.Bottom, Space.Medium)),
        challengePanel = new View(Challenge()),
    ];

    /// <summary>
    /// Makes three hearts, whose positions UpdateCounters compares with game.Hearts: with 2 left,
    /// places 0 and 1 stay white and place 2 fades.
    /// </summary>
    Node Counters()
    {
        strikeCounters = [.. Enumerable.Range(0, 3).Select(_ => Ui.Picture("minigames/memory/heart", Sizes.Icon))];
        var row = Ui.Row([roundCounter.FillWidth(), Ui.Row(strikeCounters, Space.Tight), scoreCounter.FillWidth()]);
        return new Box(Palette.Paper, Box.Round).Sized(Length.Fill, Sizes.Control).Holding(row.FillWidth());
    }

    /// <summary>
    /// The row starts at PowersClosedPos, which matches powersShowing being false at first. The two
    /// Reveal buttons carry the same text and icon, so Named tells them apart.
    /// </summary>
    Node Powers()
    {
        Node[] powerButtons =
        [
            revealButton1 = PowerButton("Reveal", "eye", RevealButton1Pressed).Named("Reveal 1"),
            revealButton2 = PowerButton("Reveal", "eye", RevealButton2Pressed).Named("Reveal 2"),
            repeatButton = PowerButton("Repeat", "replay", RepeatSequenceButtonPressed),
        ];
        return Ui.Row(
        [
            powersToggle = Ui.TextButton("Powers", ShowPowersToggle, icon: null, Palette.Play.Darker(0.1f), Color.White)
                .Wide(Length.Share(0.8f)),
            powersPanel = Ui.Row(powerButtons, Space.Tight).Wide(Length.Share(3)).Set(row => row.Y = PowersClosedPos),
        ], Space.Small).FillWidth();
    }

    Node DebugButtons() => Ui.Row(
    [
        Ui.IconButton("bug", "Next Note", DebugButton),
        Ui.IconButton("chevron-right", "Next Round", DebugButtonRound),
    ], Space.Small).At(Anchor.Right);

    /// <summary>
    /// Takes no close button, as the game waits in AwaitingChallengeChoice for one of the two
    /// buttons to answer. On_Challenge_Ready fills the labels before the panel is shown.
    /// </summary>
    Node Challenge() => Ui.Dialog(
    [
        Ui.Picture("minigames/trophy", Sizes.Thumbnail),
        challengeTitleText,
        Ui.Panel(
        [
            Ui.Row([challengeScoreText.FillWidth(), challengeBonusText.FillWidth()]).FillWidth(),
            Ui.Row([challengeTotalText.FillWidth(), challengeHighestText.FillWidth()]).FillWidth(),
        ]),
        challengeDescriptionText,
        Ui.Row(
        [
            Ui.QuietButton("Cash Out", ChallengeRejectButton),
            Ui.PrimaryButton("Let's try", ChallengeAcceptButton),
        ]).FillWidth(),
    ]);
}
