/*
 * Builds the viewer's tree and fills the node fields as it goes, so it has to run before other
 * code reads them; the constructor sees to that. Three sheets lie in one stack: the story, the
 * credits and, last, the white overlay that hides the swap between them. The story and credits
 * sheets start hidden, and the text panel starts transparent until the opening routine brings it
 * in.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Help;
using Yelvo.Pet.Animation;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Guidance.Story;

public sealed partial class StoryModePopup
{
    /// <summary>Room for five lines, so that the panel keeps its height from page to page.</summary>
    const float PageHeight = 136;

    /// <summary>
    /// Both the height of the scroll view and the padding of the credits inside it, so that the
    /// roll starts and ends on an empty window.
    /// </summary>
    const float CreditsWindow = 288;

    Node backdropCanvasGroup = null!, textOverlayCanvasGroup = null!, textCanvasGroup = null!;
    Node bottomControlsCanvasGroup = null!, whiteOverlayCanvasGroup = null!, creditsCanvasGroup = null!;
    Node titlePage = null!, overlayHint = null!;
    Label chapterHeader = null!, chapterTitle = null!, storyText = null!;
    Image storyImage = null!, creditsImage = null!, creditsImageFadable = null!;
    ScrollView creditsContent = null!;
    ButtonWrapper speedButton = null!;

    static Box NightSheet() => new Box(Palette.Night).Fill().With(new CanvasCover()).Hidden();

    /// <summary>
    /// The full-size button comes after the picture, and the text panel after the button, so the
    /// panel's own controls lie on top. The button shares Enter with Next, but its handler does
    /// nothing while the text is showing.
    /// </summary>
    Node Layout() => Ui.Stack(
    [
        backdropCanvasGroup = NightSheet().Holding(
            storyImage = new Image().FillWidth().At(Anchor.Top),
            overlayHint = Ui.Body("Click the picture to read on")
                .Colored(Palette.Highlight)
                .At(Anchor.Bottom, Sizes.Button)
                .Faded(0),
            new FrameworkButton { Name = "Show Text", Shortcut = Key.Enter, IsBackButton = true }
                .Fill()
                .Set(picture => picture.Clicked += On_OverlayButton_Click),
            textOverlayCanvasGroup = Ui.NightPanel([Page(), Controls()])
                .Padded(Space.Large)
                .At(Anchor.Bottom)
                .Faded(0)),
        creditsCanvasGroup = NightSheet().Holding(Credits()),
        whiteOverlayCanvasGroup = new Box(Palette.Paper).Fill().Faded(0).Hidden(),
    ]).Fill();

    /// <summary>
    /// The title and the story text share one place: the text starts empty, and the first page turn
    /// switches the title off.
    /// </summary>
    Node Page() => textCanvasGroup = Ui.Stack(
    [
        titlePage = Ui.Column(
        [
            chapterHeader = Ui.Subheading().Colored(Palette.Highlight),
            chapterTitle = Ui.Display().OnNight().OneLine(),
        ], Space.Tight),
        storyText = new Label("", Typography.Story).OnNight().LeftAligned(),
    ]).FillWidth().Set(page => page.MinSize = new Vector2(0, PageHeight));

    /// <summary>
    /// Starts transparent and untouchable, so nobody can skip or turn a page before OpeningRoutine
    /// has finished its fades.
    /// </summary>
    Node Controls() => bottomControlsCanvasGroup = Ui.Row(
    [
        Ui.TextButton("Skip", On_SkipButton_Click, icon: null, Palette.Night.Lighter(0.14f), Palette.Paper)
            .Compact().Set(skip => skip.Button.IsBackButton = true),
        Ui.ColorButton("eye", "Hide Text", Palette.Night.Lighter(0.14f), On_ShowHideButton_Click, Sizes.Control),
        Ui.PrimaryButton("Next", On_NextButton_Click)
            .Set(next => (next.Button.Shortcut, next.Button.SecondShortcut) = (Key.Enter, Key.Right)),
    ]).FillWidth().Faded(0).Untouchable();

    /// <summary>
    /// The player cannot scroll the credits by hand, since CreditsRoutine keeps its own count of
    /// the distance and sets the offset every frame.
    /// </summary>
    Node Credits() => Ui.Stack(
    [
        Ui.Column(
        [
            Ui.Stack([creditsImage = CreditsPicture(), creditsImageFadable = CreditsPicture()]).Fill(),
            creditsContent = new ScrollView(new CreditsLoader().Padded(0, CreditsWindow))
            {
                Interactable = false,
                BarColor = Color.Clear,
            }.Sized(Length.Fill, CreditsWindow),
            speedButton = Ui.QuietButton("Speed Up", ToggleCreditsSpeed).Wide(Sizes.LargePicture),
        ]).Fill(),
        Ui.CloseButton(On_Credits_Exit_Clicked).At(Anchor.TopRight),
    ]).Padded(Space.Medium).Fill();

    static Image CreditsPicture() => new Image { CornerRadius = Sizes.Corner }.FillHeight();

    /// <summary>
    /// Decorates the closing thanks, and is built anew on each call.
    /// </summary>
    static Node Picnic() => Ui.Landscape("services/picnic")
        .Holding(new YelvoPuppet("happy-4-idle").Tall(Sizes.LargePicture).At(Anchor.Bottom, Space.Large));
}
