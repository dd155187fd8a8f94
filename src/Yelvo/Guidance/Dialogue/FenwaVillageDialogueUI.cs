/*
 * Presents a conversation by sending each subtitle to one speaker's panel above the shared text.
 * Open and Close add showing and hiding the view to the base calls. SetSubtitle remembers the
 * controls it chose, for later lines whose speaker it cannot place.
 */
using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>The general dialogue screen: a portrait and a nameplate for each speaker, over one text.</summary>
public sealed partial class FenwaVillageDialogueUI : ADialogueScreen
{
    readonly FenwaVillageDialogueUIControls controls;
    ASubtitleControls? lastActiveSubtitleControls;

    public FenwaVillageDialogueUI()
    {
        // Must come before the controls are made, because Layout fills the subControls list that
        // they are built from.
        Add(Layout());
        controls = new(
            [.. subControls.Select(panel => new FenwaVillageUISubtitleControls(panel, Typewriter, ContinueMarker))],
            new(ResponseMenuParent, ResponseButtons));
        lastActiveSubtitleControls = controls.SubtitleControls[0];
    }

    public override ADialogueControls DialogueControls => controls;

    public override void Open(Conversation conversation)
    {
        base.Open(conversation);
        BringToFront();
        Show();
    }

    public override void Close()
    {
        base.Close();
        Hide();
    }

    public override ASubtitleControls? SetSubtitle(Subtitle? subtitle, bool show)
    {
        lastActiveSubtitleControls = ControlsFor(subtitle);
        lastActiveSubtitleControls?.ShowSubtitle(show ? subtitle : null);
        return lastActiveSubtitleControls;
    }

    /// <summary>
    /// The first match wins. A panel number of 0 or 1 decides at once; with two panels, -1 or 2
    /// finds none, and the speaker's id is tried instead.
    /// </summary>
    ASubtitleControls? ControlsFor(Subtitle? subtitle) => subtitle switch
    {
        null => null,
        _ when controls.SubtitleControls.ElementAtOrDefault(subtitle.Panel) is { } named => named,
        _ when subtitle.Speaker.Id == Conversation?.Actor => controls.PcSubtitleControls,
        _ when subtitle.Speaker.Id == Conversation?.Conversant => controls.NpcSubtitleControls,
        _ => lastActiveSubtitleControls,
    };
}
