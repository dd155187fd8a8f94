using Yelvo.Core.Effects;
using Yelvo.Platform.Dialogue;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Guidance.Dialogue;

/// <summary>The pieces that both dialogue screens are made of. Each arranges them its own way.</summary>
public abstract class ADialogueScreen : ADialogueUI
{
    const float TextHeight = 112;

    readonly FenwaVillageInputFieldUI input;

    protected ADialogueScreen()
    {
        input = new FenwaVillageInputFieldUI(this);
        Typewriter = new Label("", Typography.Story).OnNight().FillWidth().AddComponent(new Typewriter());
        ResponseButtons = [new(), new(), new()];
        ResponseMenuParent = ResponseMenu(Ui.Column(ResponseButtons, Space.Small).FillWidth());
    }

    public override IDialogueRoot UIRootControls { get; } = new StubUIRoot();

    public override IQTEControls QTEControls { get; } = new StubUIQTEControls();

    public override IAlertControls AlertControls { get; } = new StubUIAlertControls();

    public override IDialogueTextInput TextInput => input;

    public sealed override Typewriter Typewriter { get; }

    protected Image ContinueMarker { get; } = Ui.Icon("chevron-down", Palette.Highlight, Sizes.SmallIcon)
        .With(new AlphaBlinker { MinimumAlpha = 0.35f })
        .Hidden();

    protected View ResponseMenuParent { get; }

    protected FenwaVillageDialogueResponseButton[] ResponseButtons { get; }

    protected bool AwaitsAnswer => ResponseMenuParent.IsShown || input.IsTyping;

    /// <summary>
    /// Behind everything else: a click anywhere, or Enter, goes on. While a name is asked for, the same click hands
    /// the keys back to the field, so that a player who clicked out of habit is still typing into it.
    /// </summary>
    protected Node ContinueArea() =>
        new FrameworkButton { Shortcut = Key.Enter }.Set(area => area.Clicked += GoOn).Named("Go On").Fill();

    protected Node TextPanel() => Ui.Stack(
    [
        Ui.NightPanel([Ui.Stack([Typewriter.Label]).FillWidth().Set(text => text.MinSize = new(0, TextHeight))]),
        ContinueMarker.At(Anchor.BottomRight, Space.Medium),
    ]).FillWidth().Untouchable();

    /// <summary>The responses or the text field, whichever is asked for.</summary>
    protected Node Answers() => Ui.Stack([ResponseMenuParent.At(Anchor.Top), input.At(Anchor.Top)]).FillWidth();

    void GoOn()
    {
        if (input.IsTyping)
            input.Refocus();
        else
            FastForward();
    }

    // It takes no click until it is fully there, so that clicking through a question cannot also answer it.
    static View ResponseMenu(Node buttons)
    {
        var menu = new View(buttons) { ShowDuration = 0.4f, Height = Length.Auto };
        menu.ShowStarted += () => buttons.InputMode = InputMode.PassThrough;
        menu.ShowFinished += () => buttons.InputMode = InputMode.Normal;
        return menu;
    }
}
