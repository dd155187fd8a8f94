/*
 * Shows the current step on the canvas and takes it away again. SetSubPoint calls ShowTip and
 * SetRailroad once per step; these prepare the text and close the blockers. LateUpdate then looks
 * the anchors up anew each frame, opens the hole and places the tip and arrow. LiftRailroad undoes
 * it all when the tutorial lets go of the screen.
 */
namespace Yelvo.Guidance.Tutorial;

// The hole, the tip and the arrow. They follow their anchors from frame to frame, and wait for one that is not shown.
public sealed partial class TutorialManager
{
    TutorialTipPopup? currentTipPopup;
    /// <summary>
    /// True from the request until On_Tip_Loaded, so that steps which begin meanwhile do not ask
    /// for a second popup.
    /// </summary>
    bool isTipLoading;

    protected override void LateUpdate()
    {
        if (CurrentSubPoint is not { RailroadTrack: var track, Tip: var tip } step)
            return;

        var target = track.AnchorType is { } type ? GetShown(track.PositionName, type) : null;
        // A step without an anchor type has nothing to wait for and counts as shown; one whose
        // anchor is missing does not.
        var isTargetShown = target is not null || track.AnchorType is null;
        // The anchor's bounds come before the fixed rectangle. Until the step has settled there is
        // no hole, so everything stays blocked.
        var hole = HasSettled ? target?.Node.CanvasBounds ?? track.GenericRailroad?.Bounds : null;

        if (hole is { } open)
            blockers.SetBlocker(open, step.Highlight);
        else
            blockers.SetAllBlocked();
        if (target is not null)
            pointers.SetTarget(target.Node.CanvasBounds);
        pointers.SetPresent(isTargetShown && HasSettled);
        pointers.SetArrow(GetShown(tip.ArrowPosName, TutorialItemType.Arrow));
        SetTipPos(isTargetShown && tip.Message != "" ? GetShown(tip.PopupPosName, TutorialItemType.TipPanel) : null);
    }

    void SetRailroad(TutRailroadTrack track)
    {
        blockers.SetAllBlocked();
        blockers.SetBlockerEnabled(track.Type != TutorialRailroadType.None);
        SwitchOnGlint(track.PositionName);
    }

    /// <summary>
    /// Lasts until a step begins, because LateUpdate opens holes only for a current step.
    /// </summary>
    void BlockEverything() => SetRailroad(new TutRailroadTrack(TutorialRailroadType.BlockersClick));

    /// <summary>Gives the game back to the player.</summary>
    void LiftRailroad()
    {
        // Also ends a pending WaitForLoadRoutine, which would otherwise start a checkpoint after
        // the game was given back.
        StopAllRoutines();
        StopListeningForProgressors();
        blockers.SetBlockerEnabled(false);
        pointers.SetPresent(false);
        SetExtraObject("");
        currentTipPopup?.Hide();
        currentTipPopup = null;
        ReleaseGlints();
    }

    void ShowTip(TutorialSubPoint step)
    {
        if (step.Tip.Message == "")
        {
            HideTip(instant: false);
        }
        else if (currentTipPopup is not null)
        {
            // Hidden at once so that the new words never appear at the old place; SetTipPos fades
            // the panel in again where it belongs.
            HideTip(instant: true);
            currentTipPopup.SetText(step.Tip.Message);
            currentTipPopup.SetPromptShown(step.ProgressionType == TutorialProgressorType.BlockersClicked);
        }
        else if (!isTipLoading)
        {
            isTipLoading = true;
            TutorialTipPopup.ShowPopup(step.Tip.Message, On_Tip_Loaded);
        }
    }

    void On_Tip_Loaded(TutorialTipPopup popup)
    {
        (currentTipPopup, isTipLoading) = (popup, false);
        // The step may have changed during loading, so the text is set again from the current one,
        // along with the prompt.
        if (CurrentSubPoint is { } step)
            ShowTip(step);
    }

    void HideTip(bool instant) => currentTipPopup?.Fadeout(instant);

    void SetTipPos(TutorialItemPos? anchor)
    {
        if (anchor is null)
        {
            HideTip(instant: false);
            return;
        }

        currentTipPopup?.SetPos(anchor.Node.CanvasPosition);
        // Called each frame, but SetFaded starts a fade only when the state changes.
        currentTipPopup?.Fadein(instant: false);
    }
}
