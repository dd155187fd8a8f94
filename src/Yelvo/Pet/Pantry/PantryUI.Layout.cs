/*
 * Builds the pantry's nodes: the food bar, the folding cupboard below it and the layer on which
 * dragged food travels. The constructor calls Layout once, which also assigns the fields that the
 * update methods fill later, so it has to run before any of them.
 */
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Pantry;

public sealed partial class PantryUI
{
    const float ShelvesHeight = 440;

    readonly Node dragLayer = new Node().Fill().Untouchable();
    FoodMenuItem[] foodItems = [];
    PantryTween panel = null!;
    Grid shelves = null!;
    Column bareShelves = null!;
    Label emptyNote = null!;

    Node[] Layout(Action close)
    {
        // Made before the drawer, because FoodBar picks the slots by index and would fail on the
        // empty array.
        foodItems = [.. Enumerable.Range(0, FOODBAR_LENGTH).Select(_ => new FoodMenuItem(dragLayer))];
        // The extra Space.Small is the cupboard's top margin; without it the open panel would cut
        // off the bottom of the shelves.
        panel = new PantryTween(Cupboard(), ShelvesHeight + Space.Small);
        var hint = Ui.Strong("Drag a snack to Yelvo").LeftAligned().OneLine();
        panel.OnOpenPantry += () => hint.Text = "Star your favourites";
        panel.OnClosePantry += () => hint.Text = "Drag a snack to Yelvo";
        return
        [
            Ui.Drawer(
            [
                Ui.Row(
                [
                    hint,
                    Ui.QuietButton("Pantry", panel.On_ToggleButton_Pressed, "bag").Compact(),
                    Ui.CloseButton(close),
                ], Space.Small).FillWidth(),
                Ui.Column([FoodBar(), panel], 0).FillWidth(),
            ]),
            dragLayer,
        ];
    }

    Node FoodBar() => Ui.Stack(
    [
        // From the left, the slots filled third, first, second and fourth: the first foods sit in the middle.
        Ui.Row([foodItems[1], foodItems[2], foodItems[0], foodItems[3]], Space.Small),
        emptyNote = Ui.Body("Nothing left to eat. Yelvo finds food on his trips, and the shop sells more.")
            .Colored(Palette.SoftInk),
    ]).Sized(Length.Fill, FoodMenuItem.Side);

    /// <summary>
    /// Both lists start empty and are filled by UpdatePantryList. Five foods take two rows of four
    /// cells, leaving one bare shelf to make three; with no food, all three are bare.
    /// </summary>
    Node Cupboard() => Ui.Stack(
    [
        new Image("pantry/cupboard") { Fit = ImageFit.Stretch }.Fill(),
        Ui.Scroll(Ui.Column(
        [
            shelves = Ui.Grid(RowLength, [], spacing: 0),
            bareShelves = Ui.Column([], 0).FillWidth(),
        ], 0)).Margined(Insets.Symmetric(Space.Small, Space.Medium)),
    ]).Sized(Length.Fill, ShelvesHeight).Margined(new Insets(Top: Space.Small));

    // A plank the width of a row, at the height of a row of cells, where there is no food for one.
    static Node BareShelf()
    {
        // Uses the same sizes as PantryListButton, so change them together or the planks will not
        // line up.
        var plank = new Image("pantry/shelf") { Fit = ImageFit.Stretch }.Sized(Length.Fill, Sizes.Icon);
        return new Node([plank.At(Anchor.Bottom)]).Sized(Length.Fill, Sizes.Picture);
    }
}
