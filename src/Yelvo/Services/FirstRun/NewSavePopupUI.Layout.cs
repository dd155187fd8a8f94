/*
 * Builds the introduction's dialog: a pager with three illustrated pages above a row that holds
 * the settings and begin buttons. Layout also fills the pager and beginButton fields, which the
 * constructor needs straight afterwards. The button row sits inside beginOpener, which the page
 * handler opens on the last page.
 */
using Yelvo.Core.Layouts;
using Yelvo.Core.Widgets;
using Yelvo.Pet.Animation;

namespace Yelvo.Services.FirstRun;

public sealed partial class NewSavePopupUI
{
    const float PageHeight = 468;
    const float PetHeight = 184;

    readonly RectOpener beginOpener = new(openHeight: Sizes.Thumbnail);
    /// <summary>
    /// This and beginButton stay null until Layout has run, so nothing may touch them before that.
    /// </summary>
    SnapPager pager = null!;
    ButtonWrapper beginButton = null!;

    /// <summary>
    /// Elements are built from top to bottom, so the pager has to be assigned before PagerControls
    /// receives it. A page added or removed here also needs a new LastPage, which is 2 for these
    /// three pages.
    /// </summary>
    Node Layout() => Ui.Dialog(
    [
        pager = new SnapPager(
            Page("hollow", "scared-curious", "Someone small is waiting",
                "Deep in a quiet grove lives Yelvo. He is shy at first, but food, play and a gentle hand will win " +
                "him over."),
            Page("picnic", "happy-4-idle", "Care goes both ways",
                "Three little goals a day, a few slow breaths, a line in your journal. When you look after yourself, " +
                "he glows too."),
            Page("far-hills", "hover-idle", "At your own pace",
                "A few minutes are plenty. He wakes and sleeps when you do, and there is a wide world to wander " +
                "together.")).Sized(Length.Fill, PageHeight),
        Ui.Column(
        [
            Ui.PagerControls(pager),
            Ui.Stack(
            [
                Ui.Row(
                [
                    Ui.QuietButton("Set Your Day", On_Settings_Pressed, "clock"),
                    beginButton = Ui.PrimaryButton("Begin", On_Begin_Pressed),
                ]).FillWidth().At(Anchor.Bottom),
            ]).FillWidth().With(beginOpener),
        ], 0).FillWidth(),
    ]);

    /// <summary>
    /// The pet is drawn over the picture, as the later child of the stack, and anchored to its
    /// bottom edge.
    /// </summary>
    static Node Page(string picture, string pose, string title, string text) => Ui.Column(
    [
        Ui.Stack(
        [
            new Image($"services/{picture}").FillWidth(),
            new YelvoPuppet(pose).Tall(PetHeight).At(Anchor.Bottom, Space.Large),
        ]).FillWidth(),
        Ui.Column([Ui.Heading(title), Ui.Body(text)], Space.Small),
    ]).Padded(Space.Tight, 0).Fill();
}
