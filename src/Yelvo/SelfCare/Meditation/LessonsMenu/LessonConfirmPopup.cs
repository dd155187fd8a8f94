/*
 * Builds a dialog whose texts and Begin action are left open, for LessonsMenuItem to fill before
 * showing it.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.LessonsMenu;

/// <summary>Describes a recording that has no stone, and offers to begin it.</summary>
public sealed class LessonConfirmPopup : ModalPopup
{
    public const string POPUP_NAME = "LessonConfirm";

    public LessonConfirmPopup()
    {
        Label title, description;
        ButtonWrapper begin;
        Add(Ui.Dialog(
        [
            Ui.Landscape("meditation/shore"),
            title = Ui.Heading(),
            description = Ui.Body(),
            begin = Ui.PrimaryButton("Begin", icon: "play"),
        ], Ui.CloseButton()));
        // The order matters: callers give the labels by position, name first and description
        // second, and one callback for the single button.
        DefineSlots([title, description], [begin]);
    }
}
