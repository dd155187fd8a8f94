using Yelvo.Core.Effects;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Items;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Pantry;

/// <summary>A slot of the food bar. Its food is dragged to Yelvo, and flies back if he does not eat it.</summary>
public sealed class FoodMenuItem : Box, IDragHandler
{
    public const float Side = 112;

    const float IconRubberBandTime = 0.45f;
    const float RecoverTime = 1.5f;
    const float DisabledAlpha = 0.3f;

    readonly Image scrollIcon = Ui.Picture(size: Sizes.Thumbnail + Space.Medium);
    readonly Label countText = Ui.Tag();
    readonly Image facsimile;
    readonly UIParticleSystem poof;
    Tween? backTween;
    bool droppedOnPet;

    /// <param name="draggedRectParent">A layer above the bar, on which the food travels.</param>
    public FoodMenuItem(Node draggedRectParent) : base(Palette.Cream, Sizes.Corner)
    {
        Width = Height = Side;
        Add([scrollIcon, Ui.Pill([countText]).Padded(Space.Small, 0).At(Anchor.BottomRight, Space.Tight)]);
        this.TutorialTarget();
        facsimile = draggedRectParent.Add(Ui.Picture(size: Side).Placed(Vector2.Zero).Hidden());
        poof = draggedRectParent.Add(Sparkles.Burst().Placed(Vector2.Zero));
    }

    public static event Action<FoodMenuItem>? FoodDragged;

    /// <summary>A drag has ended, on Yelvo or anywhere else.</summary>
    public static event Action<FoodMenuItem>? FoodReleased;

    /// <summary>The food on show. It changes as soon as the last one has been eaten.</summary>
    public InventoryItem? Item { get; private set; }

    public float FoodValue => (Item?.Data as FoodItemData)?.FoodValue ?? 0;

    public bool HasAny => Item?.Amount > 0;

    PointerCursor IPointerHandler.Cursor => PointerCursor.Hand;

    public void FormatForFoodItem(InventoryItem? item)
    {
        if (item is null)
        {
            Log.Error("Trying to format food menu icon for null item!");
            Active = false;
            return;
        }

        Item = item;
        this.FormatTutorialAnchors($"Food-{item.Data.ItemID}");
        UpdateIconValues();
    }

    public void UpdateIconValues()
    {
        (scrollIcon.Sprite, Name, countText.Text) = (Item?.Data.Icon, Item?.Data.Name, $"x{Item?.Amount}");
        scrollIcon.Alpha = HasAny && !facsimile.Active ? 1 : DisabledAlpha;
    }

    /// <summary>Yelvo has eaten the food that is being dragged.</summary>
    public void ConsumeMenuItem()
    {
        droppedOnPet = true;
        Item?.DecrementCount(1);
        DoPoof();
        scrollIcon.FadeTo(1, RecoverTime);
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => HasAny;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        backTween?.Kill();
        scrollIcon.KillTweens();
        (droppedOnPet, facsimile.Active, facsimile.Sprite) = (false, true, scrollIcon.Sprite);
        UpdateIconValues();
        FoodDragged?.Invoke(this);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => facsimile.CanvasPosition = pointer.Position;

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        FoodReleased?.Invoke(this);
        if (droppedOnPet)
            return;

        backTween = facsimile.MoveTo(facsimile.PositionFor(scrollIcon.CanvasPosition), IconRubberBandTime)
            .WithEase(Ease.OutQuint)
            .OnComplete(() => (facsimile.Active, scrollIcon.Alpha) = (false, 1));
    }

    void DoPoof()
    {
        (poof.Position, facsimile.Active) = (facsimile.Position, false);
        poof.Play();
    }
}
