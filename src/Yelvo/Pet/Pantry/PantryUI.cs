using Yelvo.Pet.Items;

namespace Yelvo.Pet.Pantry;

/// <summary>The food bar, from which Yelvo is fed, and the shelves of every known food beneath it.</summary>
public sealed partial class PantryUI : View
{
    const int FOODBAR_LENGTH = 4;
    const int RowLength = 4;

    // Bare shelves fill the cupboard until there is food for them.
    const int FewestCells = 3 * RowLength;

    readonly Pantry pantry;

    /// <param name="close">What the way out does.</param>
    public PantryUI(Pantry pantry, Action close)
    {
        this.pantry = pantry;
        Add(Layout(close));
        ShowStarted += On_PantryView_Shown;
    }

    /// <summary>The slots of the bar, in the order they are filled.</summary>
    public IReadOnlyList<FoodMenuItem> Slots => foodItems;

    public PantryTween Panel => panel;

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

    void UpdateFoodBar()
    {
        var inStock = pantry.FoodItems.Where(food => food.Amount > 0).OrderByDescending(IsFavorite).ToList();
        foreach (var (place, slot) in foodItems.Index())
        {
            slot.Active = place < inStock.Count;
            if (slot.Active)
                slot.FormatForFoodItem(inStock[place]);
        }

        emptyNote.Active = inStock.Count == 0;
    }

    // Cells are kept and formatted anew, so the one under the pointer is not pulled away by its own click.
    void UpdatePantryList()
    {
        var foods = pantry.FoodItems;
        while (shelves.Children.Count < Math.Max(foods.Count, FewestCells) || shelves.Children.Count % RowLength != 0)
            shelves.Add(new PantryListButton());
        foreach (var (place, cell) in shelves.Children.Cast<PantryListButton>().Index())
        {
            var food = foods.ElementAtOrDefault(place);
            cell.FormatForItem(food, food is not null && IsFavorite(food));
        }
    }
}
