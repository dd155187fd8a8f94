namespace Yelvo.Guidance.Dialogue;

public sealed partial class SpiritGuideDialogueUI
{
    // Down to the far bank of the glade's pool. The text keeps its place below, whatever comes and goes under it.
    const float GuideHeight = 528;

    Node guideSpot = null!, subtitleObject = null!;

    Node[] Layout() =>
    [
        ContinueArea(),
        Ui.Column(
        [
            Ui.Stack([guideSpot = new Node().At(Anchor.Bottom)])
                .Tall(GuideHeight)
                .Untouchable()
                .With(ViewMotion.Rise()),
            subtitleObject = TextPanel(),
            Answers(),
        ]).FillWidth().At(Anchor.Top, Space.Large),
    ];
}
