/*
 * Shows one food on a shelf with its count and star, and reports a press through a static event
 * instead of changing the star itself. PantryUI formats the same cells again and again, so
 * FormatForItem has to set everything that depends on the food.
 */
using Yelvo.Pet.Items;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Pantry;

/// <summary>A place on the pantry's shelves. Pressing its food stars it, or takes its star away.</summary>
public sealed class PantryListButton : Node
{
    const float DimmedAlpha = 0.35f;

    readonly Image itemImage = Ui.Picture(size: Sizes.Thumbnail);
    readonly Label countText = Ui.Tag();
    readonly Image star = Ui.Icon("star").At(Anchor.TopRight, new Insets(Top: Space.Small));
    readonly Node buttonObj;
    InventoryItem? item;

    public PantryListButton()
    {
        (Width, Height) = (Length.Fill, Sizes.Picture);
        var food = Ui.Stack([itemImage.Margined(new Insets(Space.Medium, Space.Large, Space.Medium)), star]);
        var count = new Box(Palette.Paper, Space.Tight).Wide(Sizes.Control).Holding(countText);
        Add(new Image("pantry/shelf") { Fit = ImageFit.Stretch }.Sized(Length.Fill, Sizes.Icon).At(Anchor.Bottom));
        buttonObj = Add(Ui.Column([Ui.Tappable(food, On_ListButton_Pressed), count], Space.Tight))
            .At(Anchor.Bottom, new Insets(Bottom: Space.Tight));
    }

    /// <summary>
    /// Static, so one subscription hears the presses of all cells; the item tells them apart.
    /// </summary>
    public static event Action<InventoryItem>? ItemSelected;

    public void FormatForItem(InventoryItem? food, bool faved)
    {
        if (food is { Data: not FoodItemData })
            Log.Error($"Trying to format food button with non-Food Item: {food.Data.Name}");

        // Null and non-food items alike leave the cell empty: the button is hidden, but the plank
        // stays and the row looks whole.
        item = food is { Data: FoodItemData } ? food : null;
        buttonObj.Active = item is not null;
        if (item is null)
            return;

        (itemImage.Sprite, itemImage.Name) = (item.Data.Icon, $"Shelved {item.Data.Name}");
        countText.Text = $"x{item.Amount}";
        // Food that has run out is only dimmed. It can still be pressed, and so starred or
        // unstarred.
        SetDimmed(item.Amount <= 0);
        SetStarred(faved);
    }

    public void SetStarred(bool starred) => (star.Sprite, star.Color) = starred
        ? (Sprite.Named("effects/small-star"), Color.White)
        : (Sprite.Named("icons/star-outline"), Palette.Paper.WithAlpha(0.7f));

    public void SetDimmed(bool dimmed) => itemImage.Alpha = dimmed ? DimmedAlpha : 1;

    void On_ListButton_Pressed()
    {
        if (item is not null)
            ItemSelected?.Invoke(item);
    }
}
