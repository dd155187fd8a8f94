/*
 * Builds the loading screen's node tree and keeps the pieces needed later in fields, which stay
 * null until Layout has run. The waiting text and the Continue button share one stack beneath the
 * hint panel. Continue, by press or by Enter, calls LoadingState.FinishLoading, which sets the
 * flag that the loading routine waits for before it leaves.
 */
using Yelvo.Core.Effects;
using Yelvo.Platform.Input;

namespace Yelvo.Core.Loading;

public sealed partial class LoadingUI
{
    Box background = null!;
    Node nowLoadingParent = null!, loadingDoneParent = null!;
    LoadingScreenHintCycler hintCycler = null!;

    Node Layout(Func<IReadOnlyList<string>> hints) => background = new Box(Palette.Dusks[0]).Fill().With(new CanvasCover()).Holding(
    [
        new Image("loading/gateway").Fill(),
        Sparkles.Fireflies(),
        Ui.Column(
        [
            Ui.NightPanel([Hint(hints)]).Tall(Sizes.Picture),
            Ui.Stack(
            [
                nowLoadingParent = NowLoading(),
                loadingDoneParent = Ui
                    .TextButton("Continue", LoadingState.FinishLoading, null, Palette.Paper, Palette.Ink)
                    .Set(exit => exit.Button.Shortcut = Key.Enter),
            ]).Sized(Length.Fill, Sizes.Button),
        ], Space.Large).FillWidth().At(Anchor.Bottom, Space.Huge),
    ]);

    Node Hint(Func<IReadOnlyList<string>> hints)
    {
        var label = Ui.Body().OnNight().FillHeight();
        // The cycler reads the label's colour when constructed and fades back to it, so the label
        // must be styled first.
        return label.With(hintCycler = new LoadingScreenHintCycler(label, hints));
    }

    // Left-aligned in a box of fixed width, so that the words stand still while the dots come and go.
    static Node NowLoading()
    {
        var label = Ui.Subheading("Entering the realm.").OnNight().LeftAligned().Wide(Sizes.LargePicture);
        return label.With(new LoadingUI_Text(label), new AlphaBlinker { MinimumAlpha = 0.7f });
    }
}
