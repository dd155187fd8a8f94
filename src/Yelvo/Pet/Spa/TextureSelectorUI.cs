using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>
/// Picks the patterns of the two coats, in its own copy of a profile. The square in the middle is the one worn.
/// </summary>
/// <remarks>Scrolling is what selects: a tap on a square only asks for its page.</remarks>
public sealed partial class TextureSelectorUI : Node
{
    readonly bool starsSquares;
    YelvoCustomizationDatabase customizationDb = YelvoCustomizationDatabase.MainDatabase;
    List<SelectableTextureSquare> textureSquares = [];

    public TextureSelectorUI(bool starsSquares)
    {
        (this.starsSquares, Width) = (starsSquares, Length.Fill);
        Add(Layout());
        textureScroller.PageChanged += SelectTexture;
    }

    public event Action? TexturesUpdated;

    /// <summary>Setting it redraws the squares, in the profile's colours, but does not scroll to another.</summary>
    public VPetCustomizationProfile TextureProfile
    {
        get;
        set
        {
            field = value;
            foreach (var square in textureSquares)
                square.ShowOn(value.ColorOf(tabs.ActiveTab), Worn.IsInverted);
        }
    }

    VPetTextureSetting Worn => TextureProfile.TextureOf(tabs.ActiveTab);

    public void Format(VPetCustomizationProfile profile, YelvoCustomizationDatabase database)
    {
        customizationDb = database;
        PopulateList();
        TextureProfile = profile;
        SelectActiveTextureForProfile(instant: true);
    }

    public void InvertSelectedTexture() => Wear(Worn with { IsInverted = !Worn.IsInverted });

    protected override void SubToEvents(bool subscribe)
    {
        SelectableTextureSquare.OnSelect -= On_Square_Selected;
        SelectableTextureSquare.OnInvert -= On_Square_Inverted;
        if (!subscribe)
            return;

        SelectableTextureSquare.OnSelect += On_Square_Selected;
        SelectableTextureSquare.OnInvert += On_Square_Inverted;
    }

    void PopulateList()
    {
        var textures = customizationDb.AvailableTexturesByName.Values.ToList();
        var ownsAny = textures.Count > 1;
        instructions.Text = ownsAny ? "Tap selected texture to invert" : "You currently do not own any textures";
        textureSquares = ownsAny
            ? [.. textures.Select((texture, index) => new SelectableTextureSquare(texture, index, starsSquares))]
            : [];
        textureScroller.Content.ReplaceChildren(textureSquares);
    }

    void SelectActiveTextureForProfile(bool instant)
    {
        var name = customizationDb.GetTextureByName(Worn.TextureId).Name;
        if (textureSquares.Find(square => square.TextureRepresented.Name == name) is { } worn)
            textureScroller.GoToPage(worn.Index, instant);
        else if (textureSquares.Count > 0)
            Log.Error($"Texture {name} is not listed in TextureSelectorUI");
    }

    void SelectTexture(int page)
    {
        if (page >= textureSquares.Count)
            return;

        textureSquares.ForEach(square => square.SetSelected(square.Index == page));
        selectedTextureName.Text = textureSquares[page].TextureRepresented.Name;
        Wear(Worn with { TextureId = selectedTextureName.Text });
    }

    void Wear(VPetTextureSetting texture)
    {
        TextureProfile = TextureProfile.With(tabs.ActiveTab, texture);
        TexturesUpdated?.Invoke();
    }

    void On_Square_Selected(SelectableTextureSquare square)
    {
        if (textureSquares.Contains(square))
            textureScroller.GoToPage(square.Index);
    }

    void On_Square_Inverted(SelectableTextureSquare square)
    {
        if (textureSquares.Contains(square))
            InvertSelectedTexture();
    }
}
