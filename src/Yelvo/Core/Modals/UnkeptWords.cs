using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Modals;

/// <summary>
/// Holds the window open while its screen holds typed words that were never logged or sent, and asks the screen's
/// own discard question instead: "Yes" closes the window, "No" keeps it and the words.
/// </summary>
public sealed class UnkeptWords(Func<bool> areHeld, string question) : Component, ICloseHandler
{
    // A second close while the question is up must not ask twice.
    static bool isAsking;

    /// <summary>The plain two-button form of a discard question: "No" only closes it.</summary>
    public static void Ask(string question, Action onYes, Action<ChoiceModal>? onComplete = null) =>
        ChoiceModal.Open("Are you sure?", question, "No", "Yes", null, onYes, onComplete: onComplete);

    bool ICloseHandler.OnCloseRequested()
    {
        if (!areHeld())
            return false;

        if (!isAsking)
        {
            isAsking = true;
            var typingIn = Node.Descendants<TextField>().FirstOrDefault(static field => field.IsEditing);
            Ask(question, Engine.Current.RequestQuit, modal => modal.HideStarted += () =>
            {
                isAsking = false;
                if (!Engine.Current.WantsToQuit)
                    typingIn?.BeginEditing();
            });
        }

        return true;
    }
}
