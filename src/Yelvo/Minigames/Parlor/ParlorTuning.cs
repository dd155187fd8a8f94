using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.Parlor;

/// <summary>The parlor's pace and staging. Times are in seconds.</summary>
/// <param name="GameLength">Of a game against the clock.</param>
/// <param name="EndDuration">Of the curtains' closing.</param>
/// <param name="ScrollSpeed">The walk from one picture to the next, in rounds of the walking clip.</param>
public sealed record ParlorTuning(
    float GameLength,
    float SlideDuration,
    float SwapDuration,
    Ease TileEase,
    IReadOnlyList<string> SelectTileSounds,
    IReadOnlyList<string> MoveTileSounds,
    float ZoomDuration,
    float EndDuration,
    float ScrollSpeed,
    ParlorTuning.RoomZoom ZoomedIn,
    ParlorTuning.RoomZoom ZoomedOut)
{
    public static ParlorTuning Instance => Content.Load<ParlorTuning>("minigames/parlor/tuning");

    /// <summary>The room from one distance. Each depth moves by itself, which gives the zoom its parallax.</summary>
    public sealed record RoomZoom(
        LayerPlacement Yelvo, LayerPlacement Puzzle, LayerPlacement Background, LayerPlacement Columns);

    /// <summary>Where one depth of the room lies at that distance, and how large.</summary>
    /// <param name="Y">From the middle of the canvas.</param>
    public sealed record LayerPlacement(float Y, float Scale);
}
