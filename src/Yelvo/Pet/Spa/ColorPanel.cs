/*
 * Lays out the coat swatch, tabs, channel sliders and undercoat row, and holds no profile of its
 * own. The owner listens to each slider's ValueChanged, works out the new look and hands its
 * colours back through Present. Tab, arrow and outfit actions are the owner's callbacks, passed in
 * at construction.
 */
namespace Yelvo.Pet.Spa;

/// <summary>The colour controls that the spa and the picker share: a coat's channels, and the undercoat.</summary>
public sealed class ColorPanel : Column
{
    readonly Box coatColorIndicator = Swatch(), undercoatColorIndicator = Swatch();

    public ColorPanel(CoatTabs tabs, Action previousUndercoat, Action nextUndercoat, Node outfitsButton)
    {
        (Width, Spacing, Tabs) = (Length.Fill, 0, tabs);
        // The slider properties and swatch fields have initializers, which run before this body,
        // so they can be placed here.
        Add(
        [
            Ui.Row([coatColorIndicator, Ui.Subheading("Colour").LeftAligned(), tabs]).FillWidth(),
            Channel(RedSlider),
            Channel(GreenSlider),
            Channel(BlueSlider),
            Ui.Row(
            [
                Ui.Tag("Undercoat"),
                Ui.ArrowButton("chevron-left", "Previous Undercoat", previousUndercoat),
                undercoatColorIndicator,
                Ui.ArrowButton("chevron-right", "Next Undercoat", nextUndercoat),
                new Node().FillWidth(),
                outfitsButton.Tall(Sizes.Control + Space.Tight),
            ], Space.Small).FillWidth(),
        ]);
    }

    public CoatTabs Tabs { get; }

    public ChannelSlider RedSlider { get; } = new("Red", Palette.Bond, (color, value) => color with { R = value });

    public ChannelSlider GreenSlider { get; } = new("Green", Palette.Leaf, (color, value) => color with { G = value });

    public ChannelSlider BlueSlider { get; } = new("Blue", Palette.Water, (color, value) => color with { B = value });

    /// <summary>
    /// Reads the sliders as they stand, so it describes the open coat only after Present has shown
    /// that coat.
    /// </summary>
    public Color Mixed => new(RedSlider.Value, GreenSlider.Value, BlueSlider.Value);

    /// <summary>Sets the controls, none of which reports it.</summary>
    public void Present(Color coat, Color undercoat)
    {
        (coatColorIndicator.Color, undercoatColorIndicator.Color) = (coat, undercoat);
        // Each track is painted from the whole colour, so a change in one channel alters all
        // three. For (0.2, 0.5, 0.8) the red track runs from (0, 0.5, 0.8) to (1, 0.5, 0.8).
        RedSlider.Mix = GreenSlider.Mix = BlueSlider.Mix = coat;
        // If red reported its change here, the picker would read Mixed while green and blue still
        // held their old values, and store that blend.
        RedSlider.SetValueWithoutNotify(coat.R);
        GreenSlider.SetValueWithoutNotify(coat.G);
        BlueSlider.SetValueWithoutNotify(coat.B);
    }

    static Row Channel(ChannelSlider slider) =>
        Ui.Row([Ui.Tag(slider.Name).LeftAligned().Wide(Sizes.Control), slider], Space.Small).FillWidth();

    static Box Swatch() =>
        new Box(Palette.Paper, Box.Round) { BorderColor = Palette.SoftInk.WithAlpha(0.35f), BorderWidth = 2 }
            .Sized(Sizes.LargeIcon);
}
