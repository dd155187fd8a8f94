/*
 * Walks a conversation's lines in a routine, showing each on a screen and waiting for a response,
 * typed text or a continue before the next. StartConversation opens the screen and starts Play,
 * which hands a line with text to Say, and Say picks the one wait that fits. A chosen response can
 * change nextId, which Play reads after the line to find its successor. Variables outlive a
 * conversation, while StopConversation ends the routines and closes the screen.
 */
using System.Collections;

namespace Yelvo.Platform.Dialogue;

/// <summary>Plays one conversation at a time on whichever screen is plugged in.</summary>
public sealed class DialogueRunner(ADialogueUI defaultUI) : Component
{
    const int LongestInput = 24;

    readonly Dictionary<string, Action> operations = [];
    ADialogueUI? openUI;
    string? nextId;

    /// <summary>The screen that the next conversation plays on.</summary>
    public ADialogueUI DialogueUI { get; set; } = defaultUI;

    public DialogueVariables Variables { get; } = new();

    public bool IsConversationActive => openUI is not null;

    /// <summary>Lets conversations call an operation by this name.</summary>
    public void Register(string name, Action operation) => operations[name] = operation;

    public void StartConversation(string title) => StartConversation(Conversation.Named(title));

    public void StartConversation(Conversation conversation)
    {
        StopConversation();
        // Starting values overwrite variables of the same name; others stay as earlier
        // conversations left them.
        foreach (var (name, value) in conversation.Variables)
            Variables.Set(name, value);

        // Kept apart from DialogueUI, which may be set to another screen meanwhile, so that the
        // screen opened here is the one closed.
        openUI = DialogueUI;
        openUI.Open(conversation);
        StartRoutine(Play(conversation, openUI));
    }

    public void StopConversation()
    {
        StopAllRoutines();
        openUI?.Close();
        openUI = null;
    }

    IEnumerator Play(Conversation conversation, ADialogueUI ui)
    {
        for (var index = 0; index >= 0 && index < conversation.Lines.Length;)
        {
            var line = conversation.Lines[index];
            // Set before Say, because a response may replace it there.
            nextId = line.Next;
            if (line.Text != "")
                yield return Say(line, conversation.SpeakerOf(line), ui);

            if (line.Call is { } operation)
            {
                Call(operation);

                // If the call stopped this conversation, the routine ends at this wait.
                yield return null;
            }

            // With nextId null, index 2 leads to 3; an unknown id gives -1, which is logged and
            // ends the loop.
            index = nextId is null ? index + 1 : conversation.IndexOf(nextId);
            if (index < 0)
                Log.Error($"The conversation has no line \"{nextId}\".");
        }

        StopConversation();
    }

    IEnumerator Say(DialogueLine line, Speaker speaker, ADialogueUI ui)
    {
        var named = speaker with { Name = Variables.Format(speaker.Name) };
        var subtitle = new Subtitle(Variables.Format(line.Text), named, line.Panel, line.Pose);
        ui.ShowSubtitle(subtitle);
        // Responses win over Input when a line has both.
        if (line.Responses.Length > 0)
            yield return AwaitResponse(line, subtitle, ui);
        else if (line.Input is { } variable)
            yield return AwaitInput(variable, subtitle, ui);
        else
            yield return ui.AwaitContinue();
    }

    IEnumerator AwaitResponse(DialogueLine line, Subtitle subtitle, ADialogueUI ui)
    {
        yield return Wait.Until(() => !ui.Typewriter.IsPlaying);

        Response? chosen = null;
        Response[] responses = [.. line.Responses.Select(one => one with { Text = Variables.Format(one.Text) })];
        // The first response counts and later ones are ignored. The timeout only starts the
        // screen's timer, so the wait below still needs a response to end.
        ui.ShowResponses(subtitle, responses, response => chosen ??= response, line.Timeout);
        yield return Wait.Until(() => chosen is not null);

        ui.HideResponses();
        // If the line's Next is "a", a response leading to "b" goes to "b", and one without a Next
        // goes to "a".
        nextId = chosen!.Next ?? nextId;
        foreach (var (name, value) in chosen.Set)
            Variables.Set(name, value);
    }

    IEnumerator AwaitInput(string variable, Subtitle subtitle, ADialogueUI ui)
    {
        // The field waits for its question, or the Enter that hurries the line along would answer it unread.
        yield return Wait.Until(() => !ui.Typewriter.IsPlaying);

        string? typed = null;
        ui.TextInput.StartTextInput(subtitle.Text, Variables.GetString(variable), LongestInput, text => typed = text);
        yield return Wait.Until(() => typed is not null);

        if (!string.IsNullOrWhiteSpace(typed))
            Variables.Set(variable, typed.Trim());
    }

    void Call(string name)
    {
        if (operations.TryGetValue(name, out var operation))
            Log.Guard(operation);
        else
            Log.Error($"The conversation calls \"{name}\", which nothing has registered.");
    }
}
