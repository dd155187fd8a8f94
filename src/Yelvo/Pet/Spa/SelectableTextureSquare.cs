using Yelvo.Guidance.Badges;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>A swatch of one coat pattern. A tap selects it; a tap when it is selected inverts it.</summary>
public sealed class SelectableTextureSquare : Node
{
    readonly Box ground = new(Palette.Inset, Space.Small + Space.Tight) { ClipsChildren = true };
    readonly Box outlineSquare = new(Color.Clear, Sizes.Corner) { BorderWidth = 3 };
    readonly Image textureSquare;
    readonly NewIndicatorButton newIndicator;

    public SelectableTextureSquare(YelvoTexture texture, int index, bool isStarred)
    {
        (TextureRepresented, Index, Name) = (texture, index, texture.Name);
        ground.Fill().Add(textureSquare = new Image(texture.Texture) { Fit = ImageFit.Cover }.Fill());
        var star = Ui.Icon("star", Palette.Aura, Space.Medium).At(Anchor.BottomRight).ShownIf(isStarred);
        outlineSquare.Sized(Sizes.Thumbnail).Padded(Space.Tight + 1).Add(ground);
        newIndicator = new NewIndicatorButton(BadgeKeys.TextureSquare(texture.Name), BadgeKeys.Customize);
        Add(Ui.Tappable(Ui.Stack([outlineSquare, star, newIndicator]), On_Tapped));
    }

    public static event Action<SelectableTextureSquare>? OnSelect;

    public static event Action<SelectableTextureSquare>? OnInvert;

    public YelvoTexture TextureRepresented { get; }

    public int Index { get; }

    public bool IsSelected { get; private set; }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        outlineSquare.BorderColor = selected ? Palette.Primary : Color.Clear;
        if (selected)
            newIndicator.Dismiss();
    }

    public void ShowOn(Color coat, bool inverted) =>
        (ground.Color, _, textureSquare.Color, _) = TextureRepresented.On(coat, inverted);

    void On_Tapped() => (IsSelected ? OnInvert : OnSelect)?.Invoke(this);
}
