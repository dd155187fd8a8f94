using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>A menu with a fixed number of buttons. Responses beyond that number are not shown.</summary>
abstract class AResponseMenuControls(View responseMenuParent, FenwaVillageDialogueResponseButton[] buttons)
    : IResponseMenuControls
{
    /// <summary>Where the question is repeated while the menu is up, if anywhere.</summary>
    protected virtual SpiritGuideUISubtitleControls? SubtitleReminderControls => null;

    public void SetActive(bool value) => responseMenuParent.SetShown(value);

    public abstract void StartTimer(float timeout);

    public void ShowResponses(Subtitle subtitle, IReadOnlyList<Response> responses, Action<Response> target)
    {
        if (responses.Count > 0)
        {
            SubtitleReminderControls?.SetSubtitle(subtitle, instant: true);
            ClearResponseButtons();
            SetResponseButtons(responses, target);
        }

        SetActive(responses.Count > 0);
    }

    void ClearResponseButtons()
    {
        foreach (var button in buttons)
            button.Active = false;
    }

    void SetResponseButtons(IReadOnlyList<Response> responses, Action<Response> target)
    {
        foreach (var (button, response) in buttons.Zip(responses))
        {
            (button.Active, button.Target) = (true, target);
            button.SetUpResponse(response);
        }
    }
}
