/*
 * Gives the shared menu the screen's own text to repeat the question in. A timeout of 0 is
 * accepted silently; any other only logs a warning.
 */
namespace Yelvo.Guidance.Dialogue;

sealed class SpiritGuideUIResponseMenuControls(
    SpiritGuideUISubtitleControls reminderControls, View menu, FenwaVillageDialogueResponseButton[] buttons)
    : AResponseMenuControls(menu, buttons)
{
    protected override SpiritGuideUISubtitleControls SubtitleReminderControls => reminderControls;

    public override void StartTimer(float timeout)
    {
        if (timeout != 0)
            Log.Warning("SpiritGuideUI: Timeout not implemented.");
    }
}
