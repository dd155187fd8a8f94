using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>One speaker's portrait and nameplate, over the text that all of them share.</summary>
sealed class FenwaVillageUISubtitleControls(SubControlInput panel, Typewriter typewriter, Node continueButtonImg)
    : ASubtitleControls(typewriter, continueButtonImg)
{
    public override void SetActive(bool value) => panel.Portrait.Active = panel.NameplateParent.Active = value;

    public override void SetSubtitle(Subtitle subtitle)
    {
        (panel.Portrait.Sprite, panel.NameplateText.Text) = (subtitle.Speaker.Portrait, subtitle.Speaker.Name);
        Typewriter.Play(subtitle.Text);
    }
}
