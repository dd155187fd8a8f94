namespace Yelvo.Guidance.Story;

public sealed partial class PuzzleRewardPopup
{
    Node Layout() => Ui.Dialog(
    [
        Ui.Heading("A memory to keep"),
        Ui.NightPanel([Ui.Picture("story/puzzle-reward", Sizes.LargePicture).Holding(Sparkles.Shimmer())]),
        Ui.PrimaryButton("Okay", On_Close_Button_Pressed),
    ], close: Ui.CloseButton(On_Close_Button_Pressed));
}
