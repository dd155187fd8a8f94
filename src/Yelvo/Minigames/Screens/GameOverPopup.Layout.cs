/*
 * Builds the dialog that ends a round from its MinigameResult. Layout puts the pages from
 * PopulateSwiper into a pager, with the energy read-out and the buttons below. It creates the
 * nodes for both a rested and an exhausted pet, and Format then shows the set that applies. Format
 * must therefore add the layout before it touches any of these fields.
 */
using Yelvo.Core.Widgets;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;
using Yelvo.World.Rewards;

namespace Yelvo.Minigames.Screens;

public sealed partial class GameOverPopup
{
    /// <summary>
    /// One height for all pages, so the dialog keeps its size as the player swipes from a short
    /// page to a long one.
    /// </summary>
    const float PageHeight = 320;

    Node energyViewer = null!, exhaustedNote = null!;
    /// <summary>
    /// The link and the button both lead to On_Quit_Clicked, and Format shows just one: the button
    /// when the pet is exhausted, the link otherwise.
    /// </summary>
    ButtonWrapper replayButton = null!, changeModeButton = null!, quitLink = null!, quitButton = null!;

    /// <summary>
    /// The three texts hang from the top, so that their first lines stay level even when one column
    /// has fewer lines than the others.
    /// </summary>
    static Node ScoreSheet(MinigameResult result) => Ui.Column(
    [
        Ui.Row(
        [
            Ui.Body(result.Column1Info).OnNight().LeftAligned().At(Anchor.Top),
            Ui.Body(result.Column2Info).OnNight().At(Anchor.Top),
            Ui.Strong(result.Column3Info).Colored(Palette.Highlight).Set(column => column.Align = TextAlign.Right)
                .At(Anchor.Top),
        ], Space.Large).FillWidth(),
        Ui.Divider().Faded(0.3f),
        FinalScore(result),
    ]).Padded(Space.Large, 0).FillWidth();

    /// <summary>
    /// Both the score sheet and the last page call this, and each gets nodes of its own. The
    /// hi-score pill shows only for a new record.
    /// </summary>
    static Node FinalScore(MinigameResult result) => Ui.Column(
    [
        Ui.Heading($"Final Score: {result.Score}").OnNight(),
        Ui.Pill([Ui.Icon("trophy", size: Sizes.SmallIcon), Ui.Tag("New hi-score!")], Palette.Aura)
            .ShownIf(result.NewHiScore),
    ], Space.Small);

    static Node Prize(string title, string picture, int amount) =>
        RewardUI.Page(Ui.Picture(picture), Ui.Subheading(title), Ui.Display($"x{amount}"));

    static Node FinalPanel(MinigameResult result) => Ui.Column(
    [
        Ui.Picture("minigames/trophy"),
        FinalScore(result),
        Ui.Body("Thank you for playing with Yelvo.").Colored(Palette.Highlight),
    ]);

    Node Layout(MinigameResult result)
    {
        // Made ahead of the dialog because two parts of it need the same pager: the panel that
        // holds it and the controls beneath.
        var pager = new SnapPager(PopulateSwiper(result)).Sized(Length.Fill, PageHeight);
        return Ui.Dialog(
        [
            Ui.Column(
            [
                Ui.Heading(result.GameName),
                Ui.Strong(result.GameMode).Colored(Palette.Primary.Darker(0.12f)),
                Ui.Row([Ui.Caption(result.Difficulty), Ui.Caption($"Hi-score {result.HighScore}")], Space.Large),
            ], 0),
            Ui.NightPanel([pager]).Padded(0).Holding(Sparkles.Burst(playWhenCreated: result.NewHiScore)),
            Ui.PagerControls(pager),
            energyViewer = new PetEnergyViewer(),
            exhaustedNote = Ui.Panel(
            [
                Ui.Strong("Yelvo is exhausted!"),
                Ui.Caption("After some sleep he will be ready to play again."),
            ], 0),
            Ui.Row(
            [
                changeModeButton = Ui.QuietButton("Change Mode", result.ChangeMode),
                replayButton = Ui.PrimaryButton("Replay", result.Replay, "replay"),
            ]).FillWidth(),
            quitLink = Ui.LinkButton("Back to Yelvo", On_Quit_Clicked),
            quitButton = Ui.PrimaryButton("Back to Yelvo", On_Quit_Clicked).FillWidth(),
        ], Ui.CloseButton(On_Quit_Clicked));
    }
}
