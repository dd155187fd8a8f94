/*
 * Lists the patterns the player has and keeps the scroller in step with the one worn on the open
 * coat. A tap raises a static event on the square, SelectTexture turns the scroller to its page,
 * and the page change then puts the pattern on. Squares are numbered in list order, so a square's
 * Index is also its page.
 */
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

// The patterns. Scrolling is what selects: a tap on a square only asks for its page.
public partial class ColorPickerUI
{
    Coat activeTextureTab;

    VPetTextureSetting WornTexture => SavedLook.Profile.TextureOf(activeTextureTab);

    /// <param name="index">A key of <see cref="YelvoCustomizationDatabase.AvailableTexturesByIndex"/>.</param>
    // Nothing in the game calls this yet; it is one of the colour picker's look-ups.
    public static string GetTextureName(int index) => Database.AvailableTexturesByIndex[index].Name;

    /// <summary>
    /// Handlers are removed first, so subscribing twice still leaves one of each. The events are
    /// static and would otherwise go on holding this popup and calling it.
    /// </summary>
    protected override void SubToEvents(bool subscribe)
    {
        SelectableTextureSquare.onSelect -= SelectTexture;
        SelectableTextureSquare.onInvert -= InvertTexture;
        if (!subscribe)
            return;

        SelectableTextureSquare.onSelect += SelectTexture;
        SelectableTextureSquare.onInvert += InvertTexture;
    }

    void UpdateTexturesList()
    {
        var textures = Database.AvailableTexturesByName;
        // A single texture counts as owning none: with one in the list no squares are made, and
        // with three they are numbered 0 to 2.
        var ownsAny = textures.Count > 1;
        texturesSection.Instructions.Text =
            ownsAny ? TexturePanel.HowToInvert : "You currently do not own any textures";
        texturesSection.SetSquares(ownsAny ? textures.Values.Select(Square) : []);
        ScrollToWornTexture(instant: true);

        static SelectableTextureSquare Square(YelvoTexture texture, int index) =>
            new SelectableTextureSquare().Set(square => square.Setup(texture, index));
    }

    void OpenLegsTextureTab() => OpenTextureTab(Coat.Legs);

    void OpenWingsTextureTab() => OpenTextureTab(Coat.Wings);

    /// <summary>
    /// The tab is stored first, because WornTexture looks up the coat through it.
    /// </summary>
    void OpenTextureTab(Coat tab)
    {
        texturesSection.Tabs.Mark(activeTextureTab = tab);
        UpdateUIFromLook();
    }

    void ScrollToWornTexture(bool instant)
    {
        var (worn, _) = Database.GetAvailableTextureByName(WornTexture.TextureId);
        texturesSection.Title.Text = worn.Name;
        // With no matching square, as when the list is empty, the title still changes but the
        // scroller stays put.
        if (texturesSection.Squares.Find(square => square.TextureRepresented == worn) is { } square)
            texturesSection.Scroller.GoToPage(square.Index, instant);
    }

    void SelectTexture(SelectableTextureSquare square) => texturesSection.Scroller.GoToPage(square.Index);

    /// <summary>
    /// The square is not used: the inversion belongs to the pattern worn on the open coat.
    /// </summary>
    void InvertTexture(SelectableTextureSquare square) =>
        Wear(WornTexture with { IsInverted = !WornTexture.IsInverted });

    void OnTextureSelectorPageChange(int page)
    {
        // Pages without a square are ignored, which covers page 0 when there are no squares.
        if (page >= texturesSection.Squares.Count)
            return;

        texturesSection.Mark(page);
        // Only the pattern changes; the coat keeps its inversion. Wear does not scroll, so this
        // does not start another page change.
        Wear(WornTexture with { TextureId = texturesSection.Squares[page].TextureRepresented.Name });
    }

    void Wear(VPetTextureSetting texture) => Wear(SavedLook.Profile.With(activeTextureTab, texture));
}
