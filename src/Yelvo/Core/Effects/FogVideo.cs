/*
 * Cross-fades between a placeholder animation of its own and a frame painted from the static
 * sharedVid. OnCreate picks that player up, so the view that brings it must be created before
 * those that borrow it. Enabling and disabling count views in playingInstances, and the player
 * stops when the count reaches 0.
 */
namespace Yelvo.Core.Effects;

/// <summary>
/// Drifting fog behind a view. One fog view is given the player and the others share it, so the fog does not jump
/// from one screen to the next. A still picture stands in until it plays.
/// </summary>
public sealed class FogVideo : Node
{
    const float CrossFadeTime = 0.666f;

    static FogAnimation? sharedVid;
    static int playingInstances;

    readonly FogAnimation? ownPlayer;
    readonly Node placeholder, vidTex;
    FogAnimation? videoPlayer;
    bool awaitingLoad;

    public FogVideo(FogAnimation? player = null)
    {
        ownPlayer = player;
        Width = Height = Length.Fill;
        placeholder = Add(new FogAnimation());
        vidTex = Add(new VideoFrame(this).Fill().Faded(0));
    }

    public float VidAlpha { get; init; } = 1;

    public void SetVideoShowing(bool show)
    {
        placeholder.FadeTo(show ? 0 : VidAlpha, CrossFadeTime);
        vidTex.FadeTo(show ? VidAlpha : 0, CrossFadeTime);
    }

    protected override void OnCreate()
    {
        sharedVid ??= ownPlayer;
        // Fails when no player is shared yet, or when this view brings a second one. videoPlayer
        // then stays null, so the view keeps its placeholder and is not counted.
        if (sharedVid is null || (ownPlayer ?? sharedVid) != sharedVid)
        {
            Log.Error("No local or shared video player set.");
            return;
        }

        videoPlayer = sharedVid;
        videoPlayer.Prepared += On_Video_Prepared;
    }

    protected override void OnEnable()
    {
        if (videoPlayer is null)
            return;

        playingInstances++;
        // Set before Play, so that a Prepared raised during that call finds the flag.
        awaitingLoad = !videoPlayer.IsPrepared;
        SetVideoShowing(!awaitingLoad);
        videoPlayer.Play();
    }

    protected override void OnDisable()
    {
        if (videoPlayer is null)
            return;

        if (--playingInstances < 0)
            Log.Error($"_playingInstances set to {playingInstances}");
        // If the next view is enabled before this one is disabled, the count goes 1, 2, 1 and the
        // fog runs on.
        if (playingInstances <= 0)
            videoPlayer.Stop();
    }

    protected override void OnDestroy()
    {
        videoPlayer?.Prepared -= On_Video_Prepared;
        sharedVid = sharedVid == ownPlayer ? null : sharedVid;
    }

    void On_Video_Prepared()
    {
        if (awaitingLoad)
            SetVideoShowing(true);
        awaitingLoad = false;
    }

    sealed class VideoFrame(FogVideo owner) : Node
    {
        protected override void Paint(Painter painter) => owner.videoPlayer?.PaintFrame(painter);
    }
}
