/*
 * Hands the dialogue system the speakers' panels and the response menu. The named properties index
 * the same array as the list, so it must hold at least two entries, in panel order.
 */
using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>Panel 0 is the player's and panel 1 the other speaker's.</summary>
sealed class FenwaVillageDialogueUIControls(
    FenwaVillageUISubtitleControls[] subtitleControls, FenwaVillageUIResponseMenuControls responseControls)
    : ADialogueControls
{
    public IReadOnlyList<ASubtitleControls> SubtitleControls => subtitleControls;

    public override ASubtitleControls NpcSubtitleControls => subtitleControls[1];

    public override ASubtitleControls PcSubtitleControls => subtitleControls[0];

    public override IResponseMenuControls ResponseMenuControls => responseControls;
}
