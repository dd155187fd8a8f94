using Yelvo.Guidance.SpiritGuide;
using Yelvo.Platform.Dialogue;

namespace Yelvo.Guidance.Dialogue;

/// <summary>The guide's own screen: one text beneath her, and she speaks and listens along with it.</summary>
public sealed partial class SpiritGuideDialogueUI : ADialogueScreen
{
    string? pose;

    public SpiritGuideDialogueUI()
    {
        ShowDuration = 0.8f;
        Add(Layout());
        var subtitleControls = new SpiritGuideUISubtitleControls(subtitleObject, Typewriter, ContinueMarker);
        DialogueControls = new SpiritGuideDialogueUIControls(
            subtitleControls, new(subtitleControls, ResponseMenuParent, ResponseButtons));
    }

    public override ADialogueControls DialogueControls { get; }

    // Most runs of the game never meet her, so she is made only when she is first needed.
    ReririPuppet Guide => field ??= guideSpot.Add(new ReririPuppet());

    public override ASubtitleControls? SetSubtitle(Subtitle? subtitle, bool show)
    {
        pose = subtitle?.Pose;
        return base.SetSubtitle(subtitle, show);
    }

    protected override void Update() =>
        Guide.Strike(Typewriter.IsPlaying ? "talk" : pose ?? (AwaitsAnswer ? "listen" : "idle"));
}
