/*
 * Builds the controls of a coat colour editor as one column: a swatch beside the heading and tabs,
 * three channel sliders, and a row that steps through the undercoats. Layout fills the fields from
 * inside its tree expression, so they hold null until it has run. The arrows and the Outfits
 * button only receive callbacks here.
 */
namespace Yelvo.Pet.Spa;

public partial class CoatColorSelectorUI
{
    CoatTabs tabs = null!;
    ChannelSlider redSlider = null!, greenSlider = null!, blueSlider = null!;
    Box coatColorIndicator = null!, undercoatColorIndicator = null!;

    static Row Channel(ChannelSlider slider) =>
        Ui.Row([Ui.Tag(slider.Name).LeftAligned().Wide(Sizes.Control), slider], Space.Small).FillWidth();

    static Box Swatch() =>
        new Box(Palette.Paper, Box.Round) { BorderColor = Palette.SoftInk.WithAlpha(0.35f), BorderWidth = 2 }
            .Sized(Sizes.LargeIcon);

    /// <summary>
    /// List items are evaluated in order, and each slider is assigned before Channel wraps it in a
    /// labelled row. The empty node that fills its row takes the spare width, which pushes Outfits
    /// to the far end.
    /// </summary>
    Node Layout(Action onOutfits) => Ui.Column(
    [
        Ui.Row(
        [
            coatColorIndicator = Swatch(),
            Ui.Subheading("Color").LeftAligned(),
            tabs = new CoatTabs("Color", UpdateControls),
        ]).FillWidth(),
        Channel(redSlider = new ChannelSlider("Red", Palette.Bond, (color, value) => color with { R = value })),
        Channel(greenSlider = new ChannelSlider("Green", Palette.Leaf, (color, value) => color with { G = value })),
        Channel(blueSlider = new ChannelSlider("Blue", Palette.Water, (color, value) => color with { B = value })),
        Ui.Row(
        [
            Ui.Tag("Undercoat"),
            Ui.ArrowButton("chevron-left", "Previous Undercoat", DecrementUndercoatColor),
            undercoatColorIndicator = Swatch(),
            Ui.ArrowButton("chevron-right", "Next Undercoat", IncrementUndercoatColor),
            new Node().FillWidth(),
            Ui.QuietButton("Outfits", onOutfits, "palette").Compact().Tall(Sizes.Control + Space.Tight),
        ], Space.Small).FillWidth(),
    ], spacing: 0).FillWidth();
}
