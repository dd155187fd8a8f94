namespace Yelvo.Platform.Dialogue;

/// <summary>Where a screen shows what each side says, and the player's responses.</summary>
public abstract class ADialogueControls
{
    public abstract ASubtitleControls NpcSubtitleControls { get; }

    public abstract ASubtitleControls PcSubtitleControls { get; }

    public abstract IResponseMenuControls ResponseMenuControls { get; }

    public void SetActive(bool value)
    {
        NpcSubtitleControls.SetActive(value);
        PcSubtitleControls.SetActive(value);
        ResponseMenuControls.SetActive(value);
    }

    /// <summary>For controls that sit on a panel which comes and goes with the conversation.</summary>
    public virtual void ShowPanel()
    {
    }
}
