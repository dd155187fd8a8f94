/*
 * Lets the player choose and invert a pattern for the legs or the wings. A tapped square, a change
 * of tab or a new list only moves the pager; its PageChanged event then runs SelectTexture, which
 * marks the square and puts the pattern into TextureProfile. Both selecting and inverting end in
 * Wear, which stores the changed profile and raises TexturesUpdated. Format supplies the profile,
 * the database and the squares that the other methods rely on.
 */
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>Picks the patterns of the two coats, in its own copy of a profile.</summary>
/// <remarks>Scrolling is what selects: a tap on a square only asks for its page.</remarks>
public sealed class TextureSelectorUI : Node
{
    readonly TexturePanel panel;
    YelvoCustomizationDatabase customizationDb = YelvoCustomizationDatabase.MainDatabase;
    Coat activeTab;

    public TextureSelectorUI()
    {
        Width = Length.Fill;
        panel = Add(new TexturePanel(new CoatTabs("Pattern", () => SelectTab(Coat.Legs), () => SelectTab(Coat.Wings))));
        panel.Scroller.PageChanged += SelectTexture;
    }

    public event Action? TexturesUpdated;

    /// <summary>Setting it redraws the squares, in the profile's colours, but does not scroll to another.</summary>
    public VPetCustomizationProfile TextureProfile
    {
        get;
        set
        {
            // Stored before the redraw, because Worn reads the profile back through this property.
            field = value;
            panel.ShowOn(value.ColorOf(activeTab), Worn.IsInverted);
        }
    }

    VPetTextureSetting Worn => TextureProfile.TextureOf(activeTab);

    public void Format(VPetCustomizationProfile profile, YelvoCustomizationDatabase database)
    {
        (TextureProfile, customizationDb) = (profile, database);
        // Comes after the profile is set: filling the list ends with a scroll to the pattern that
        // the profile wears.
        PopulateList(database);
    }

    public void Initialize() => SelectActiveTextureForProfile(TextureProfile);

    public void SelectTab(Coat tab)
    {
        // activeTab changes before the scroll, since both the lookup and the selection that
        // follows act on the active coat.
        panel.Tabs.Mark(activeTab = tab);
        SelectActiveTextureForProfile(TextureProfile);
    }

    public void PopulateList(YelvoCustomizationDatabase database)
    {
        // A pack whose TexturesInPack is null adds no squares.
        panel.SetSquares(database.TexturePacks
            .SelectMany(pack => pack.TexturesInPack ?? [])
            .Select(texture => new SelectableTextureSquare().Set(square => square.Setup(texture, star: true))));
        UpdateLayout();
    }

    /// <summary>Brings a new list to rest on the pattern that is worn, with no scrolling to be seen.</summary>
    public new void UpdateLayout()
    {
        base.UpdateLayout();
        SelectActiveTextureForProfile(TextureProfile, instant: true);
    }

    public void SelectActiveTextureForProfile(VPetCustomizationProfile profile, bool instant = false)
    {
        var texture = customizationDb.GetTextureByName(profile.TextureOf(activeTab).TextureId);
        // A pattern without a square gives -1, so the pager stays where it is and only the error
        // is logged.
        if (GetTextureSquareIndex(texture) is >= 0 and var index)
            SetSelectedTexture(index, instant);
        else
            Log.Error($"Texture {texture.Name} is not listed in TextureSelectorUI");
    }

    /// <summary>
    /// Compares names rather than objects; if two squares share a name, the first is found.
    /// </summary>
    public int GetTextureSquareIndex(YelvoTexture texture) =>
        panel.Squares.FindIndex(square => square.TextureRepresented.Name == texture.Name);

    public void SetSelectedTexture(int index, bool instant = false) => panel.Scroller.GoToPage(index, instant);

    public void SelectTexture(int index)
    {
        panel.Mark(index);
        // TexturesUpdated is raised even when the page holds the pattern already worn.
        Wear(Worn with { TextureId = panel.Squares[index].TextureRepresented.Name });
    }

    /// <param name="value">Left out, the opposite of what it is now.</param>
    public void InvertSelectedTexture(bool? value = null)
    {
        // A null value differs from both true and false, so it toggles. Passing true when the
        // pattern is already inverted changes nothing and raises no event.
        if (value != Worn.IsInverted)
            Wear(Worn with { IsInverted = !Worn.IsInverted });
    }

    protected override void SubToEvents(bool subscribe)
    {
        // These events are static, so a handler left behind would keep this node reachable.
        // Removing before adding keeps a repeated subscribe from doubling it.
        SelectableTextureSquare.onSelect -= On_Square_Selected;
        SelectableTextureSquare.onInvert -= On_Square_Inverted;
        if (!subscribe)
            return;

        SelectableTextureSquare.onSelect += On_Square_Selected;
        SelectableTextureSquare.onInvert += On_Square_Inverted;
    }

    void Wear(VPetTextureSetting texture)
    {
        TextureProfile = TextureProfile.With(activeTab, texture);
        TexturesUpdated?.Invoke();
    }

    void On_Square_Selected(SelectableTextureSquare square)
    {
        // The static event also reports squares of other pickers; those give -1 here and are
        // ignored.
        if (panel.Squares.IndexOf(square) is >= 0 and var index)
            SetSelectedTexture(index);
    }

    void On_Square_Inverted(SelectableTextureSquare square)
    {
        // The inversion applies to the worn pattern, whichever of this panel's squares raised the
        // event.
        if (panel.Squares.Contains(square))
            InvertSelectedTexture();
    }
}
