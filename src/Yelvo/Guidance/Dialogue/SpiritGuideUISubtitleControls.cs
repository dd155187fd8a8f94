/*
 * Plays subtitles through the shared typewriter and shows or hides the panel around it.
 */
using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>The one text of the spirit guide's screen, whoever speaks.</summary>
sealed class SpiritGuideUISubtitleControls(Node textPanel, Typewriter typewriter, Node continueButtonImg)
    : ASubtitleControls(typewriter, continueButtonImg)
{
    public override void SetActive(bool value) => textPanel.Active = value;

    public override void SetSubtitle(Subtitle subtitle) => SetSubtitle(subtitle, instant: false);

    public void SetSubtitle(Subtitle subtitle, bool instant)
    {
        Typewriter.Play(subtitle.Text);
        if (!instant)
            return;

        // The reminder is not typed out again. The panel is shown here because ShowResponses
        // itself only switches the menu on.
        Typewriter.Stop();
        SetActive(true);
    }
}
