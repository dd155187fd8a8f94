using Yelvo.Core.Effects;

namespace Yelvo.Guidance.SpiritGuide;

/// <summary>Where the guide lives: a moonlit pool in drifting fog.</summary>
public static class SpiritGuideBackdrop
{
    const float FogAlpha = 0.7f;

    /// <param name="fogPlayer">Given by the one backdrop that stays for the whole run; the others share it.</param>
    public static Node Build(FogAnimation? fogPlayer = null) =>
        Ui.Stack([Ui.Backdrop("guide/glade"), new FogVideo(fogPlayer) { VidAlpha = FogAlpha }]).Fill();
}
