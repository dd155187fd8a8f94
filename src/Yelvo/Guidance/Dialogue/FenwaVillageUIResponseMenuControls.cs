/*
 * Uses the shared response menu unchanged; a request for a timer only logs a warning, whatever the
 * timeout.
 */
namespace Yelvo.Guidance.Dialogue;

sealed class FenwaVillageUIResponseMenuControls(View menu, FenwaVillageDialogueResponseButton[] buttons)
    : AResponseMenuControls(menu, buttons)
{
    public override void StartTimer(float timeout) =>
        Log.Warning("FenwaVillageDialogueUI: trying to set timer. It's not implemented.");
}
