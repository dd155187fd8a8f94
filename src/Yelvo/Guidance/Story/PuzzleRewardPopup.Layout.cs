/*
 * Builds the reward card's dialog and keeps hold of its page dots, which stay hidden until
 * SetPageMarkerCount is given a count above zero.
 */
using Yelvo.Guidance.Tutorial;
using Yelvo.World.Rewards;

namespace Yelvo.Guidance.Story;

public sealed partial class PuzzleRewardPopup
{
    PageDots pageMarkers = null!;

    Node Layout() => Ui.Dialog(
    [
        Ui.Heading("A memory to keep"),
        new RewardUI().FormatForStoryChapter().Tall(Sizes.LargePicture + Sizes.Picture),
        pageMarkers = new PageDots().Hidden(),
        Ui.PrimaryButton("Okay", On_Close_Button_Pressed).TutorialTarget("KeepMemory", arrowBelow: true),
    ], close: Ui.CloseButton(On_Close_Button_Pressed));
}
