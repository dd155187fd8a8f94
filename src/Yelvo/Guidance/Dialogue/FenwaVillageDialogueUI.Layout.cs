/*
 * Builds the screen's nodes and fills subControls along the way, so the constructor must run
 * Layout before it reads that list.
 */
namespace Yelvo.Guidance.Dialogue;

public sealed partial class FenwaVillageDialogueUI
{
    readonly List<SubControlInput> subControls = [];

    Node[] Layout() =>
    [
        Ui.Scrim(),
        ContinueArea(),
        Ui.Column(
        [
            Ui.Stack([Panel(Anchor.BottomRight), Panel(Anchor.BottomLeft)]).FillWidth().Untouchable(),
            TextPanel(),
            Answers(),
        ], Space.Small).FillWidth().At(Anchor.Bottom, Space.Medium).With(ViewMotion.Rise()),
    ];

    Node Panel(Anchor side)
    {
        var name = Ui.Strong();
        var panel = new SubControlInput(Ui.Picture(), Ui.Pill([name]), name);
        // Call order decides the panel numbers: bottom right is made first and becomes 0, bottom
        // left becomes 1.
        subControls.Add(panel);
        return Ui.Column([panel.Portrait, panel.NameplateParent], Space.Tight).At(side);
    }
}
