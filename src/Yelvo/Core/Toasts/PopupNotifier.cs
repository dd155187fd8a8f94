using Yelvo.Core.States;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Toasts;

/// <summary>Short notices, shown one at a time. A text that is already showing or waiting is not added again.</summary>
public static class PopupNotifier
{
    const float SecondsShown = 3;

    static readonly Dictionary<string, StandaloneScreen> ExistingScreens = [];
    static readonly Queue<StandaloneScreen> Queue = new();
    static StandaloneScreen? currentNotification;

    // The tutorial does its own talking. But a new player counts as in it from the first press of Play, and on the
    // title screen a toast is the only way they hear that something was refused.
    static bool IsSilenced =>
        GameManager.IsInTutorial && !GameManager.Instance.IsAt(GameFlow.Title);

    public static void ShowAlertPopup(string text)
    {
        if (!IsSilenced)
            ShowAnswer(text);
    }

    /// <summary>How something that the player asked for went, which not even the tutorial silences.</summary>
    public static void ShowAnswer(string text)
    {
        if (TryQueue(text))
            Log.Info($"Popup: {text}");
    }

    /// <summary>An answer that quotes the player or a service, and so is neither read as markup nor logged.</summary>
    public static void ShowQuote(string text) => TryQueue(RichText.Escape(text));

    static bool TryQueue(string text)
    {
        if (ExistingScreens.ContainsKey(text) || PopupNotifierManager.Instance is not { } manager)
            return false;

        var toast = ExistingScreens[text] = manager.NewPopup();
        toast.Labels[0].Text = text;
        toast.AutoHideTime = SecondsShown;
        toast.OnHideFinished += () =>
        {
            ExistingScreens.Remove(text);
            ShowNext();
        };

        Queue.Enqueue(toast);
        if (currentNotification is null)
            ShowNext();
        return true;
    }

    static void ShowNext()
    {
        Queue.TryDequeue(out currentNotification);
        currentNotification?.Show();
    }
}
