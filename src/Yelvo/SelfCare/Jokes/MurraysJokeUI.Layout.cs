/*
 * Builds the stage and fills the fields that the rest of the class animates. Layout runs in the
 * constructor, so the fields marked null! are set before any joke is shown.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Jokes;

public sealed partial class MurraysJokeUI
{
    static readonly Vector2 TopOfStump = new(270, 690);

    JokeParchmentUI setupParchment = null!, punchlineParchment = null!;
    Image murray = null!;
    Label promptText = null!;
    Node promptPanel = null!, reactionPanel = null!, overlayButton = null!;

    /// <summary>
    /// Both parchments share a stack, so the punchline appears where the setup was. The reaction
    /// row starts inactive inside a stack of fixed height, which keeps the prompt above from moving
    /// when the row is switched on. The overlay fills the stage to take a tap anywhere.
    /// </summary>
    Node[] Layout() =>
    [
        Ui.Backdrop("tips/stage"),
        murray = new Image("tips/murray").Pivoted(Anchor.Bottom).Placed(TopOfStump),
        Ui.Column(
        [
            Ui.Pill([Ui.Heading("Murray's Jokes")]).Padded(Space.Large, Space.Small),
            Ui.Stack([setupParchment = new(Ui.Subheading()), punchlineParchment = new(Ui.Heading())]),
        ], Space.Huge).At(Anchor.Top, Space.Huge),
        Ui.Column(
        [
            promptPanel = Ui.Stack([promptText = Ui.Subheading("Tap for punchline!").Colored(Palette.Highlight)])
                .Faded(0),
            Ui.Stack(
            [
                reactionPanel = Ui.Row([Reaction(0, "Groan"), Reaction(1, "Smile"), Reaction(2, "Laugh")], Space.Huge)
                    .Faded(0)
                    .Hidden(),
            ]).Tall(Sizes.Picture),
        ], 0).At(Anchor.Bottom, Space.Small),
        overlayButton = new FrameworkButton { Shortcut = Key.Space, IsBackButton = true }
            .Set(button => button.Clicked += On_Overlay_Pressed)
            .Named("Punchline")
            .Fill()
            .Hidden(),
    ];

    /// <summary>
    /// The index picks the sound in JokeAudioContainer.Reactions, so both orders must match. The
    /// name is label and picture in one: "Groan" loads tips/groan.
    /// </summary>
    ButtonWrapper Reaction(int index, string name)
    {
        var label = Ui.Tag(name).OnNight();
        var face = Ui.Column([Ui.Picture($"tips/{name.ToLowerInvariant()}", Sizes.Thumbnail + Space.Medium), label], 0);
        return Ui.Tappable(face, () => On_ReactionButton_Pressed(index), label);
    }
}
