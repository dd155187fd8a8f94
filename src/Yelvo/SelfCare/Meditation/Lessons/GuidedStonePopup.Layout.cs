/*
 * Lays out the guided stone's popup: showcase, level pager, a row for the length toggles, and the
 * buttons. The toggle row starts empty, because its contents depend on the stone and the level.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;

namespace Yelvo.SelfCare.Meditation.Lessons;

public sealed partial class GuidedStonePopup
{
    StoneShowcase showcase = null!;
    SnapPager levelPager = null!;
    Node instructionLevelSelector = null!, togglesParent = null!;
    ButtonWrapper beginButton = null!;

    Node Layout() => Ui.Dialog(
    [
        showcase = new StoneShowcase(),
        instructionLevelSelector = Ui.Panel(
        [
            levelPager = new SnapPager().FillWidth(),
            Ui.PagerControls(levelPager),
        ], 0),
        Ui.Caption("How long would you like?"),
        togglesParent = Ui.Row([]).FillWidth(),
        Ui.Column(
        [
            beginButton = Ui.PrimaryButton("Begin", On_BeginButton_Pressed, "play")
                .TutorialTarget("Begin", arrowBelow: true, arrowAt: ArrowPlace.End),
            Ui.LinkButton("Manage Downloads", On_ManageDownloads_Pressed),
        ], 0).FillWidth(),
    ], Ui.CloseButton());

    static ToggleWrapper LengthToggle(EchoStone.ClipDescriptor clip)
    {
        // Rounded to whole minutes for both the label and the name: a clip of 9 min 40 s is 9.67
        // minutes, so it reads 10 and is named GuidedStone-10Min.
        var minutes = Math.Round(clip.Length.TotalMinutes);
        var name = $"GuidedStone-{minutes}Min";
        // With no group given, it is On_ToggleValue_Changed that keeps two lengths from being
        // chosen together.
        return Ui.Choice(Ui.Strong($"{minutes}\nMin"), content: null, group: null)
            .Named(name)
            .TutorialTarget(name, arrowAt: ArrowPlace.End);
    }
}
