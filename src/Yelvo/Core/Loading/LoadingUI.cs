/*
 * Swaps a loading panel for a done panel when loading completes, and fades the backdrop to another
 * colour at each new hint. Each showing starts again from the loading panel, whatever the last one
 * ended on.
 */
namespace Yelvo.Core.Loading;

/// <summary>The loading screen: a night sky that changes colour with each hint.</summary>
public sealed partial class LoadingUI : View
{
    const float BgFadeTime = 1.2f;

    int currentBgColorIndex;

    /// <param name="hints">Read each time the screen shows.</param>
    public LoadingUI(Func<IReadOnlyList<string>> hints)
    {
        (SortOrder, ShowDuration, HideDuration) = (Depth.Loading, 0.3f, 0.3f);
        Add(Layout(hints));
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Handlers come off first in both cases, so a repeated subscribe leaves one of each, not
        // two.
        LoadingState.LoadingCompleted -= On_Loading_Completed;
        hintCycler.HintCycled -= On_Hint_Cycled;
        if (!subscribe)
            return;

        LoadingState.LoadingCompleted += On_Loading_Completed;
        hintCycler.HintCycled += On_Hint_Cycled;
    }

    protected override void OnShowStarted() => ShowPart(done: false);

    void On_Loading_Completed() => ShowPart(done: true);

    void ShowPart(bool done) => (nowLoadingParent.Active, loadingDoneParent.Active) = (!done, done);

    void On_Hint_Cycled()
    {
        var backgroundColors = Palette.Dusks;
        // A step of at least 1 moves off the present colour, and the remainder wraps it: with five
        // colours, index 3 and step 4 give 7 % 5 = 2.
        currentBgColorIndex = (currentBgColorIndex + Rng.Range(1, backgroundColors.Count)) % backgroundColors.Count;
        background.ColorTo(backgroundColors[currentBgColorIndex], BgFadeTime);
    }
}
