/*
 * Builds the dialog's tree and fills the fields that the rest of the class works on, so the
 * constructor must run Layout before DefineSlots reads them.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Modals;

public sealed partial class ChoiceModal
{
    Label title = null!, prompt = null!;
    ButtonWrapper left = null!, right = null!, optionalXButton = null!, optionalBottomTextButton = null!;
    /// <summary>
    /// The row holds both buttons, so hiding it for an empty right text takes the left one too.
    /// </summary>
    Node pictureSlot = null!, flourish = null!, buttonRow = null!;

    Node Layout() => Ui.Dialog(
    [
        pictureSlot = Ui.Stack([]).FillWidth().ShownIf(false),
        Ui.Column([title = Ui.Heading(), flourish = Ui.Flourish()], Space.Tight),
        Ui.Scroll(prompt = Ui.Body()),
        buttonRow = Ui.Row([left = Ui.QuietButton(), right = Ui.PrimaryButton()]).FillWidth(),
        optionalBottomTextButton = Ui.LinkButton(),
    ], close: optionalXButton = Ui.CloseButton());
}
