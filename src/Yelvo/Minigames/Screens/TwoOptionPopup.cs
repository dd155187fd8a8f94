using Yelvo.Core.Modals;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Screens;

/// <summary>
/// A question with two answers. Label slot 0 is the text and slot 1 the heading above it. Either button may be the
/// yes, so the two look alike.
/// </summary>
public sealed class TwoOptionPopup : ModalPopup
{
    public TwoOptionPopup()
    {
        Label heading, text;
        ButtonWrapper left, right;
        Add(Ui.Dialog(
        [
            Ui.Column([heading = Ui.Heading(), Ui.Flourish()], Space.Tight),
            text = Ui.Body().Padded(Space.Small),
            Ui.Row([left = Ui.QuietButton(), right = Ui.QuietButton()]).FillWidth(),
        ]));
        DefineSlots([text, heading], [left, right]);
    }
}
