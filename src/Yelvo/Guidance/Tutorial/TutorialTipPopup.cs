using Yelvo.Core.Popups;
using Yelvo.Core.Saving;

namespace Yelvo.Guidance.Tutorial;

/// <summary>The guide's words during a step. It is loaded once, and the pointer passes through it.</summary>
public sealed partial class TutorialTipPopup : Popup
{
    public const string POPUP_INDEX = "TutorialTipPopup";

    const float FadeTime = 0.2f;

    bool isFaded;

    public TutorialTipPopup()
    {
        SortOrder = Depth.Tip;
        this.Untouchable().Add(Layout());
    }

    /// <summary>The panel arrives faded out, to be placed first.</summary>
    public static void ShowPopup(string text, Action<TutorialTipPopup> onComplete) =>
        PopupFactory.Show<TutorialTipPopup>(POPUP_INDEX, popup =>
        {
            popup.SetText(text);
            popup.Fadeout(instant: true);
            onComplete(popup);
        });

    public void SetText(string text)
    {
        speaker.Text = SaveDataManager.Save.GuideName;
        message.Text = text.Replace("[", "<#D7C89C>").Replace("]", "</color>");
    }

    /// <summary>Where the panel is on the canvas; none while it is faded out.</summary>
    public Rect? PanelBounds => isFaded || !IsShown ? null : panel.CanvasBounds;

    /// <summary>Whether it says that a tap anywhere goes on.</summary>
    public void SetPromptShown(bool shown) => prompt.Active = shown;

    /// <summary>Puts the panel's middle as near the point as the canvas allows.</summary>
    public void SetPos(Vector2 point)
    {
        var reach = panel.CanvasBounds.Size / 2 + new Vector2(Space.Small);
        panel.CanvasPosition = Vector2.Clamp(point, reach, Stage.Size - reach);
    }

    public void Fadein(bool instant) => SetFaded(false, instant);

    public void Fadeout(bool instant) => SetFaded(true, instant);

    void SetFaded(bool faded, bool instant)
    {
        if (instant)
        {
            panel.KillTweens();
            panel.Alpha = faded ? 0 : 1;
        }
        else if (isFaded != faded)
        {
            panel.FadeTo(faded ? 0 : 1, FadeTime);
        }

        isFaded = faded;
    }
}
