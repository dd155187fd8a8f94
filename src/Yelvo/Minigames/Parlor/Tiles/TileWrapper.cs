using Yelvo.Core.Motion;
using Yelvo.Platform.Input;

namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>One tile: a piece of the picture, its border, and a number that shows only to testers.</summary>
public sealed class TileWrapper : Node, IPointerHandler
{
    const float FadeSpeed = 0.05f;
    const string RestingBorder = "minigames/parlor/tile-border";
    const string SelectedBorder = "minigames/parlor/tile-border-selected";

    readonly Image piece;
    readonly Image border = new Image().Fill();
    readonly Node number;

    public TileWrapper(PicturePiece picture, int index)
    {
        piece = picture.ToImage().Fill();
        number = Ui.Pill([Ui.Tag($"{index + 1}")]).At(Anchor.TopLeft, Space.Small).Hidden();
        Add([piece, border, number]);
        Deselected();
    }

    public static event Action<bool>? OnToggleDebugText;

    public static event Action? OnPuzzleFinished;

    public PointerCursor Cursor => piece.Active ? PointerCursor.Hand : PointerCursor.Arrow;

    public static void Notify_ToggleDebugText(bool on) => OnToggleDebugText?.Invoke(on);

    public static void Notify_PuzzleFinished() => OnPuzzleFinished?.Invoke();

    public void SetTileScale(float cellSize) => this.Sized(cellSize);

    public void Selected() => SetBorder(SelectedBorder, Palette.Aura.Lighter(0.25f));

    public void Deselected() => SetBorder(RestingBorder, ParlorMask.Backing);

    /// <summary>Makes it the gap of a sliding puzzle.</summary>
    public void Clear() => piece.Active = border.Active = false;

    protected override void SubToEvents(bool subscribe)
    {
        OnToggleDebugText -= On_ToggleDebugText;
        OnPuzzleFinished -= On_PuzzleFinished;
        if (!subscribe)
            return;

        OnToggleDebugText += On_ToggleDebugText;
        OnPuzzleFinished += On_PuzzleFinished;
    }

    // The last two tiles land while the borders are already fading, and must not light theirs up again.
    void SetBorder(string sprite, Color color) =>
        (border.Sprite, border.Color) = (Sprite.Named(sprite), color.WithAlpha(border.Color.A));

    void On_ToggleDebugText(bool on) => number.Active = on && piece.Active;

    void On_PuzzleFinished() => border.FadeOut(FadeSpeed, this);
}
