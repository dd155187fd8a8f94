using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Input;

namespace Yelvo.SelfCare.Journal;

/// <summary>What the journal book and the burn journal share: a stack of views, made from loaded content.</summary>
public abstract class JournalScreen<TContent>(AssetHandle<TContent> opHandle) : Node, IBackHandler
    where TContent : class
{
    const float ClosingPass = 0.1f;

    protected TContent Content { get; } =
        opHandle.Result ?? throw new ArgumentException("Not loaded.", nameof(opHandle));

    public void CloseJournal() => StartRoutine(CloseRoutine());

    // A back key that no page wants, as while one burns, must not reach the pet screen behind.
    bool IBackHandler.OnBack() => true;

    protected const string DiscardQuestion = "Are you sure you'd like to discard this entry?";

    protected static void AskToDiscard(Action onYes) => UnkeptWords.Ask(DiscardQuestion, onYes);

    protected override void OnDestroy()
    {
        if (opHandle.IsValid)
            opHandle.Release();
    }

    IEnumerator CloseRoutine()
    {
        var views = Children.OfType<View>().ToList();
        for (var anyWasHiding = true; anyWasHiding;)
        {
            if (views.Exists(view => view.Visibility == Visibility.Showing))
                yield break;

            InputMode = InputMode.Swallow;
            anyWasHiding = views.Exists(view => view.Visibility == Visibility.Hiding);
            views.ForEach(view => view.Set(closing => closing.HideDuration = ClosingPass).Hide());
            yield return Wait.UnscaledSeconds(ClosingPass);
        }

        Utilities.SendUIEvent(JournalEvents.CloseJournal);
        Destroy();
    }
}
