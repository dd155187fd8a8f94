/*
 * Returns the same subtitle controls for both speakers, so that all lines land in one text, and
 * pairs them with the response menu.
 */
using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

sealed class SpiritGuideDialogueUIControls(
    SpiritGuideUISubtitleControls subtitleControls, SpiritGuideUIResponseMenuControls responseControls)
    : ADialogueControls
{
    public override ASubtitleControls NpcSubtitleControls => subtitleControls;

    public override ASubtitleControls PcSubtitleControls => subtitleControls;

    public override IResponseMenuControls ResponseMenuControls => responseControls;
}
