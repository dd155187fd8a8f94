/*
 * Keeps the lookup from an anchor's name and kind to the anchor itself, and turns glints that
 * spawn during the tutorial into anchors. Anchors enter on creation and again when they announce
 * that they are shown, so the latest one holds the name. SubToAnchors connects the manager to
 * those events. CatchSparkle numbers the new glints and keeps them disabled unless the current
 * step points at them, until SwitchOnGlint or ReleaseGlints enables them.
 */
using Yelvo.Core.States;
using Yelvo.World.Glints;

namespace Yelvo.Guidance.Tutorial;

// The registry of anchors, and the anchors that glints are given as they appear.
public sealed partial class TutorialManager
{
    const string GlintName = "GlintSparkle_";
    const float GlintArrowDistance = 128;

    static readonly Dictionary<(string, TutorialItemType), TutorialItemPos> ExistingTutorialItemPositions = [];

    readonly List<BackgroundSparkle> lockedGlints = [];
    int sparkleIndex;

    /// <summary>It takes the place of any other anchor of its name and kind.</summary>
    public static void RegisterTutorialItemPos(TutorialItemPos anchor)
    {
        // Nameless anchors stay out. FormatHook can name them later, and a live one then registers
        // through OnShown.
        if (anchor.PositionName != "")
            ExistingTutorialItemPositions[(anchor.PositionName, anchor.Type)] = anchor;
    }

    public static void UnregisterTutorialItemPos(TutorialItemPos anchor)
    {
        // A list that is refilled destroys its old entries after the new ones have taken their names.
        if (GetTutorialItemPos(anchor.PositionName, anchor.Type) == anchor)
            ExistingTutorialItemPositions.Remove((anchor.PositionName, anchor.Type));
    }

    public static TutorialItemPos? GetTutorialItemPos(string name, TutorialItemType type) =>
        ExistingTutorialItemPositions.GetValueOrDefault((name, type));

    static TutorialItemPos? GetShown(string name, TutorialItemType type) =>
        GetTutorialItemPos(name, type) is { IsShown: true } anchor ? anchor : null;

    static void On_TutorialItemPos_Shown(TutorialItemPos anchor, TutorialItemType type) =>
        RegisterTutorialItemPos(anchor);

    static void SetExtraObject(string name)
    {
        var extras = ExistingTutorialItemPositions.Values.Where(anchor => anchor.Type == TutorialItemType.ExtraObject);
        // A copy is walked because switching a node on can raise OnShown, whose handler writes to
        // this dictionary. A name that matches none switches them all off.
        foreach (var extra in extras.ToList())
            extra.Node.Active = extra.PositionName == name;
    }

    static void SwitchOnGlint(string name) =>
        (GetTutorialItemPos(name, TutorialItemType.ExternalGeneric)?.Node as BackgroundSparkle)?.SetEnabled(true);

    static void PurgeGlint(string name, TutorialItemType type)
    {
        // Without this test the node of an ordinary button or panel would be destroyed.
        if (name.Contains(GlintName))
            GetTutorialItemPos(name, type)?.Node.Destroy();
    }

    void SubToAnchors(bool subscribe)
    {
        // Removing first keeps a repeated call with true from handling each event twice.
        TutorialItemPos.OnShown -= On_TutorialItemPos_Shown;
        TutorialItemPos.OnClicked -= On_Tutorial_Button_Clicked;
        TutorialItemPos.OnHidden -= On_Tutorial_Panel_Hidden;
        SparkleSpawner.OnSparkleSpawned -= CatchSparkle;
        if (!subscribe)
            return;

        TutorialItemPos.OnShown += On_TutorialItemPos_Shown;
        TutorialItemPos.OnClicked += On_Tutorial_Button_Clicked;
        TutorialItemPos.OnHidden += On_Tutorial_Panel_Hidden;
        SparkleSpawner.OnSparkleSpawned += CatchSparkle;
    }

    /// <summary>
    /// Numbering restarts, so the next glint is GlintSparkle_0 and takes that name over from an
    /// earlier one.
    /// </summary>
    void ResetSparkleIndex() => sparkleIndex = 0;

    void CatchSparkle(BackgroundSparkle glint)
    {
        if (!GameManager.IsInTutorial)
            return;

        var name = $"{GlintName}{sparkleIndex++}";
        glint.SetEnabled(CurrentSubPoint?.RailroadTrack.PositionName == name);
        lockedGlints.Add(glint);
        // The anchor's OnCreate wires clicks for button and toggle wrappers only, so the glint's
        // press is connected here.
        glint.Pressed += glint.AddComponent(new TutorialItemPos(name, TutorialItemType.ExternalGeneric)).FireClick;
        glint.Add(new Node()
            .Named("TutorialGlintArrow")
            .Placed(BackgroundSparkle.Radius, BackgroundSparkle.Radius + GlintArrowDistance)
            .Rotated(180)
            .TutorialAnchor(name, TutorialItemType.Arrow));
    }

    void ReleaseGlints()
    {
        lockedGlints.ForEach(static glint => glint.SetEnabled(true));
        lockedGlints.Clear();
    }
}
