using System.Collections;

namespace Yelvo.Platform.Dialogue;

/// <summary>A screen that conversations play on. It supplies the controls, and this class works them.</summary>
public abstract class ADialogueUI : View
{
    ASubtitleControls? speaking;
    bool hasContinued;

    public abstract IDialogueRoot UIRootControls { get; }

    public abstract ADialogueControls DialogueControls { get; }

    public abstract IQTEControls QTEControls { get; }

    public abstract IAlertControls AlertControls { get; }

    public abstract IDialogueTextInput TextInput { get; }

    public abstract Typewriter Typewriter { get; }

    /// <summary>The conversation that is playing here.</summary>
    protected Conversation? Conversation { get; private set; }

    /// <summary>Goes on from a line that waits for nothing else.</summary>
    public void OnContinue() => hasContinued = true;

    /// <summary>What a click does: it completes the line being typed, and only after that goes on.</summary>
    public void FastForward()
    {
        if (Typewriter.IsPlaying)
            Typewriter.Stop();
        else
            OnContinue();
    }

    public virtual void Open(Conversation conversation)
    {
        Conversation = conversation;
        DialogueControls.SetActive(false);
        UIRootControls.Show();
        DialogueControls.ShowPanel();
    }

    public virtual void Close()
    {
        (Conversation, speaking) = (null, null);
        Typewriter.Stop();
        TextInput.CancelTextInput();
        DialogueControls.SetActive(false);
        QTEControls.SetActive(false);
        AlertControls.SetActive(false);
        UIRootControls.Hide();
    }

    /// <summary>Shows or hides a subtitle, and gives the controls that it is on.</summary>
    public virtual ASubtitleControls? SetSubtitle(Subtitle? subtitle, bool show)
    {
        var isPlayers = subtitle?.Speaker.Id == Conversation?.Actor;
        var controls = isPlayers ? DialogueControls.PcSubtitleControls : DialogueControls.NpcSubtitleControls;
        controls.ShowSubtitle(show ? subtitle : null);
        return controls;
    }

    internal void ShowSubtitle(Subtitle subtitle)
    {
        speaking?.SetActive(false);
        speaking = SetSubtitle(subtitle, show: true);
        speaking?.HideContinueButton();
    }

    internal IEnumerator AwaitContinue()
    {
        hasContinued = false;
        yield return Wait.Until(() => !Typewriter.IsPlaying || hasContinued);
        speaking?.ShowContinueButton();
        yield return Wait.Until(() => hasContinued);
    }

    internal void ShowResponses(Subtitle subtitle, Response[] responses, Action<Response> target, float timeout)
    {
        DialogueControls.ResponseMenuControls.ShowResponses(subtitle, responses, target);
        if (timeout > 0)
            DialogueControls.ResponseMenuControls.StartTimer(timeout);
    }

    internal void HideResponses() => DialogueControls.ResponseMenuControls.SetActive(false);
}
