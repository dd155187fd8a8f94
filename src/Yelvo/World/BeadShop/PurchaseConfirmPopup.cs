/*
 * Builds a dialog with a question above a Cancel and a Purchase button, and hands the question
 * label and both buttons to the base class as slots, the question still without text.
 */
using Yelvo.Core.Modals;
using Yelvo.Guidance.Tutorial;

namespace Yelvo.World.BeadShop;

/// <summary>The last question before beads are spent.</summary>
public sealed class PurchaseConfirmPopup : ModalPopup
{
    public const string POPUP_NAME = "PurchaseConfirm";

    public PurchaseConfirmPopup()
    {
        var (question, no, yes) = (Ui.Subheading(), Ui.QuietButton("Cancel"), Ui.PrimaryButton("Purchase"));
        yes.TutorialTarget("Purchase", arrowBelow: true);
        Add(Ui.Dialog([Ui.Picture("world/bead-pouch"), question, Ui.Row([no, yes]).FillWidth()], Ui.CloseButton()));
        DefineSlots([question], [no, yes]);
    }
}
