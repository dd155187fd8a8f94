/*
 * Draws one pattern as a picture over a coloured ground, with an outline, a star and a new badge.
 * Setup must come first, as it supplies the texture that ShowOn and the event handlers read. A tap
 * only raises a static event; the square's state changes when its owner calls SetSelected.
 */
using Yelvo.Guidance.Badges;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>A swatch of one coat pattern. A tap selects it; a tap when it is selected inverts it.</summary>
public sealed class SelectableTextureSquare : Node
{
    const float OutlineWidth = 3;
    const float OutlineGap = 2;

    readonly Box ground = new(Palette.Inset, Space.Small + Space.Tight) { ClipsChildren = true };
    readonly Box outlineSquare = new(Color.Clear, Sizes.Corner) { BorderWidth = OutlineWidth };
    readonly Image textureSquare = Ui.Picture().Set(image => image.Fit = ImageFit.Cover).Fill();
    readonly Image starGraphic = Ui.Icon("star", Palette.Aura, Space.Medium).At(Anchor.BottomRight).Hidden();
    readonly NewIndicatorButton newIndicator = new();

    public SelectableTextureSquare()
    {
        // The padding of 3 + 2 = 5 insets the ground past the border, leaving a gap of 2 between
        // them.
        outlineSquare.Sized(Sizes.Thumbnail).Padded(OutlineWidth + OutlineGap).Add(ground.Fill());
        ground.Add(textureSquare);
        SetOutlined(false);
        Add(Ui.Tappable(Ui.Stack([outlineSquare, starGraphic, newIndicator]), On_Tapped));
    }

    /// <summary>
    /// Static, so one subscription hears every square, and the argument says which was tapped.
    /// Subscribers must remove themselves when they are done.
    /// </summary>
    public static event Action<SelectableTextureSquare>? onSelect;

    public static event Action<SelectableTextureSquare>? onInvert;

    public YelvoTexture TextureRepresented { get; private set; } = null!;

    public int Index { get; private set; }

    public bool IsSelected { get; private set; }

    public bool IsStarred { get => starGraphic.Active; set => starGraphic.Active = value; }

    public void Setup(YelvoTexture textureRep, int index)
    {
        Index = index;
        // Passes the present star back in, so setting up by index leaves it as it was.
        Setup(textureRep, IsStarred);
    }

    public void Setup(YelvoTexture texture, bool star)
    {
        (TextureRepresented, Name, IsStarred) = (texture, texture.Name, star);
        SetTexture(texture.Texture);
        newIndicator.Setup(BadgeKeys.TextureSquare(texture.Name), BadgeKeys.Customize);
    }

    public void SetTexture(Sprite image) => textureSquare.Sprite = image;

    /// <summary>
    /// Only the colour changes; the border width and the padding are the same in both states.
    /// </summary>
    public void SetOutlined(bool outlined) => outlineSquare.BorderColor = outlined ? Palette.Primary : Color.Clear;

    public void SetSelected(bool selected)
    {
        SetOutlined(IsSelected = selected);
        // Selection dismisses the new badge, and deselection does not bring it back.
        if (selected)
            newIndicator.Dismiss();
    }

    /// <summary>
    /// Throws if called before Setup, since TextureRepresented is still null. The ground takes the
    /// first of the four values and the picture the third.
    /// </summary>
    public void ShowOn(Color coat, bool inverted) =>
        (ground.Color, _, textureSquare.Color, _) = TextureRepresented.On(coat, inverted);

    void On_Tapped() => (IsSelected ? onInvert : onSelect)?.Invoke(this);
}
