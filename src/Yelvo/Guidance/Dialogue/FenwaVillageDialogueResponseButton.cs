using Yelvo.Core.Widgets;
using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>One of the answers on offer. They all look alike, because none is the right one.</summary>
public sealed class FenwaVillageDialogueResponseButton : Node
{
    readonly ButtonWrapper button;

    public FenwaVillageDialogueResponseButton()
    {
        Width = Length.Fill;
        button = Add(Ui.TextButton("", OnClick, icon: null, Palette.Paper, Palette.Ink));
    }

    public Response? Response { get; private set; }

    public Action<Response>? Target { get; set; }

    public void SetUpResponse(Response response) => (Response, button.Text) = (response, response.Text);

    public void OnClick()
    {
        if (Response is not null)
            Target?.Invoke(Response);
    }
}
