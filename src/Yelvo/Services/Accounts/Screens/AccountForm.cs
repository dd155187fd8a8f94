using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

static class AccountForm
{
    /// <summary>The button and Enter in any of the fields do the same, for as long as the button is usable.</summary>
    public static void SubmitWith(ButtonWrapper button, Action submit, params TextField[] fields)
    {
        button.ButtonClicked += submit;
        foreach (var field in fields)
        {
            field.Submitted += _ =>
            {
                if (button.Enabled)
                    submit();
            };
        }
    }
}
