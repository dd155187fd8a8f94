namespace Yelvo.Platform.Dialogue;

/// <summary>A text that is typed out, and the marker that says the player may go on.</summary>
public abstract class ASubtitleControls(Typewriter typewriter, Node continueButtonImg)
{
    public bool HasText => typewriter.Label.Text != "";

    protected Typewriter Typewriter => typewriter;

    public abstract void SetActive(bool value);

    public abstract void SetSubtitle(Subtitle subtitle);

    public void ClearSubtitle() => typewriter.Play("");

    public void ShowContinueButton() => continueButtonImg.Active = true;

    public void HideContinueButton() => continueButtonImg.Active = false;

    /// <summary>Given none, it clears and hides the one it has.</summary>
    public void ShowSubtitle(Subtitle? subtitle)
    {
        if (subtitle is null)
            ClearSubtitle();
        else
            SetSubtitle(subtitle);
        SetActive(HasText);
    }
}
