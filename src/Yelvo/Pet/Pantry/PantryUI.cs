using Yelvo.Pet.Items;

namespace Yelvo.Pet.Pantry;

/// <summary>The food bar, from which Yelvo is fed, and the shelves of every known food beneath it.</summary>
public sealed partial class PantryUI : View
{
    const int FOODBAR_LENGTH = 4;
    const int RowLength = 4;

    // Bare shelves fill the cupboard below the rows of food.
    const int FewestRows = 3;

    // The order of the slots of the bar in which they are filled; the layout puts the first two in the middle.
    static readonly int[] FillOrder = [2, 0, 1, 3];

    readonly Pantry pantry;

    /// <param name="close">What the way out does.</param>
    public PantryUI(Pantry pantry, Action close)
    {
        this.pantry = pantry;
        Add(Layout(close));
        ShowStarted += On_PantryView_Shown;
    }

    /// <summary>The four slots of the bar, by index; they are filled in the order 2, 0, 1, 3.</summary>
    public IReadOnlyList<FoodMenuItem> Slots => foodItems;

    public void UpdatePantryUI()
    {
        UpdateFoodBar();
        UpdatePantryList();
    }

    protected override void SubToEvents(bool subscribe)
    {
        pantry.PantryUpdated -= UpdatePantryUI;
        PantryListButton.ItemSelected -= On_FoodItem_Selected;
        if (!subscribe)
            return;

        pantry.PantryUpdated += UpdatePantryUI;
        PantryListButton.ItemSelected += On_FoodItem_Selected;
    }

    protected override void OnHideStarted() => panel.ClosePantry();

    // It hears nothing of the pantry while it is hidden.
    void On_PantryView_Shown() => UpdatePantryUI();

    void On_FoodItem_Selected(InventoryItem item)
    {
        if (IsFavorite(item))
            pantry.UnsetFavorite(item);
        else
            pantry.SetFavorite(item);
    }

    bool IsFavorite(InventoryItem item) => pantry.FavoritedFoods.Contains(item);

    // Starred foods in stock first, then the others in stock, each in catalogue order; a slot left over is hidden.
    void UpdateFoodBar()
    {
        var inStock = pantry.FoodItems.Where(food => food.Amount > 0).OrderByDescending(IsFavorite).ToList();
        foreach (var (place, slot) in FillOrder.Select(index => foodItems[index]).Index())
        {
            slot.Active = place < inStock.Count;
            if (slot.Active)
                slot.FormatForFoodItem(inStock[place]);
        }

        emptyNote.Active = inStock.Count == 0;
    }

    // Whole rows, as few as hold every food. Cells are kept and formatted anew, so the one under the pointer is not
    // pulled away by its own click.
    void UpdatePantryList()
    {
        var foods = pantry.FoodItems;
        var cells = (foods.Count + RowLength - 1) / RowLength * RowLength;
        while (shelves.Children.Count < cells)
            shelves.Add(new PantryListButton());
        foreach (var (place, cell) in shelves.Children.Cast<PantryListButton>().Index())
        {
            cell.Active = place < cells;
            var food = foods.ElementAtOrDefault(place);
            cell.FormatForItem(food, food is not null && IsFavorite(food));
        }

        while (bareShelves.Children.Count < FewestRows)
            bareShelves.Add(BareShelf());
        foreach (var (place, shelf) in bareShelves.Children.Index())
            shelf.Active = cells / RowLength + place < FewestRows;
    }
}
