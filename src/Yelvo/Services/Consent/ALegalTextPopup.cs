using Yelvo.Core.RemoteInfo;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Consent;

/// <summary>A document to read: the game info's text if it has one, or else the one that ships with the game.</summary>
public abstract class ALegalTextPopup : Popup
{
    readonly Label text = Ui.Body().LeftAligned();
    readonly Func<YelvoVersionInfo, string> remoteText;

    protected ALegalTextPopup(
        string title, string picture, string builtInFile, Func<YelvoVersionInfo, string> remoteText)
    {
        this.remoteText = remoteText;
        text.Text = Content.Text(builtInFile).Trim();
        Add(Ui.Dialog(
        [
            Ui.Row([Ui.Picture(picture, Sizes.Thumbnail), Ui.Heading(title)]),
            Ui.Divider(),
            Ui.Scroll(text),
            Ui.PrimaryButton("Okay", Hide),
        ], close: Ui.CloseButton()));
    }

    public event Action? PopupClosed;

    // At a first start the policy is up before the game info has arrived.
    protected override void SubToEvents(bool subscribe)
    {
        PriceControl.GameInfoGrabbed -= UseRemoteText;
        if (subscribe)
            PriceControl.GameInfoGrabbed += UseRemoteText;
    }

    protected override void OnEnable() => UseRemoteText();

    protected override void OnHideFinished() => PopupClosed?.Invoke();

    void UseRemoteText()
    {
        if (PriceControl.GetVersionInfo() is { } info && remoteText(info) is { Length: > 0 } remote)
            text.Text = remote;
    }
}
