namespace Yelvo.Platform.UI;

/// <summary>Shows popups one after another, each once the one before it has gone.</summary>
public static class PopupQueue
{
    static readonly List<Popup> Waiting = [];

    public static void Add(Popup popup)
    {
        Waiting.RemoveAll(static waiting => waiting.IsDestroyed);
        Waiting.Add(popup);
        popup.HideFinished += () => ShowNextAfter(popup);
        if (Waiting.Count == 1)
            popup.Show();
    }

    static void ShowNextAfter(Popup popup)
    {
        Waiting.RemoveAll(waiting => waiting == popup || waiting.IsDestroyed);
        Waiting.FirstOrDefault()?.Show();
    }
}
