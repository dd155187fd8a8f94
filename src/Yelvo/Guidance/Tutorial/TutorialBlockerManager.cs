using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Pantry;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Guidance.Tutorial;

/// <summary>Four blockers around one hole. They stop the pointer, and with it the wheel and the keys.</summary>
public sealed class TutorialBlockerManager : Node
{
    const float SpotlightFadeTime = 0.25f;
    const float SpotlightMargin = 6;
    const float RimWidth = 3;
    const float Dimness = 0.36f;

    readonly Node blockerNorth = new Blocker(Anchor.Bottom), blockerSouth = new Blocker(Anchor.Top);
    readonly Node blockerEast = new Blocker(Anchor.Left), blockerWest = new Blocker(Anchor.Right);
    readonly Node blockersPositioner;
    Rect spotlight;
    TutorialHighlight highlight = TutorialHighlight.None;
    float shadeStrength, rimStrength;

    public TutorialBlockerManager()
    {
        SortOrder = Depth.Blockers;
        blockersPositioner = new Node(blockerNorth, blockerEast, blockerSouth, blockerWest).Fill().Hidden();
        this.Fill().Add(blockersPositioner);
    }

    public static event Action? OnBlockerClicked;

    bool IsBypassed => blockersPositioner.InputMode == InputMode.PassThrough;

    public void SetBlocker(Rect hole, TutorialHighlight look)
    {
        var middle = hole.Center;
        (blockerNorth.Position, blockerSouth.Position) = (middle with { Y = hole.Y }, middle with { Y = hole.Bottom });
        (blockerWest.Position, blockerEast.Position) = (middle with { X = hole.X }, middle with { X = hole.Right });
        highlight = look;
        if (look != TutorialHighlight.None)
            spotlight = hole.Inflate(SpotlightMargin);
    }

    public void SetAllBlocked() => SetBlocker(default, TutorialHighlight.None);

    public void SetBlockerEnabled(bool enabled) => blockersPositioner.Active = enabled;

    /// <summary>Lets what is being dragged reach the pet or the amulet.</summary>
    public void SetBypass(bool bypassed) =>
        blockersPositioner.InputMode = bypassed ? InputMode.PassThrough : InputMode.Normal;

    protected override void SubToEvents(bool subscribe)
    {
        FoodMenuItem.FoodDragged -= OnFoodPickup;
        PetDropFeeder.FoodDropped -= OnFoodDropped;
        FoodMenuItem.FoodReleased -= OnFoodDropped;
        GoalRewardGem.Dragging -= OnGemDragged;
        PopupFactory.PopupLoaded -= On_Popup_Loaded;
        if (!subscribe)
            return;

        FoodMenuItem.FoodDragged += OnFoodPickup;
        PetDropFeeder.FoodDropped += OnFoodDropped;
        FoodMenuItem.FoodReleased += OnFoodDropped;
        GoalRewardGem.Dragging += OnGemDragged;
        PopupFactory.PopupLoaded += On_Popup_Loaded;
    }

    protected override void Update()
    {
        var look = blockersPositioner.Active && !IsBypassed ? highlight : TutorialHighlight.None;
        shadeStrength = Faded(shadeStrength, isOn: look == TutorialHighlight.Spotlight);
        rimStrength = Faded(rimStrength, isOn: look != TutorialHighlight.None);

        static float Faded(float strength, bool isOn) =>
            Math.Clamp(strength + (isOn ? 1 : -1) * Time.UnscaledDeltaTime / SpotlightFadeTime, 0, 1);
    }

    protected override void Paint(Painter painter)
    {
        // The shade is one outline, so thick that only its inner edge is on the canvas.
        var (thickness, shade) = (Stage.Size.Length(), Palette.Night.WithAlpha(Dimness * shadeStrength));
        if (shadeStrength > 0)
            painter.StrokeRect(spotlight.Inflate(thickness), shade, thickness, thickness + Sizes.Corner);
        if (rimStrength > 0)
            painter.StrokeRect(spotlight, Palette.Aura.WithAlpha(rimStrength), RimWidth, Sizes.Corner);
    }

    static void BlockerClicked() => OnBlockerClicked?.Invoke();

    void OnFoodPickup(FoodMenuItem food) => SetBypass(true);

    // Also for a food let go anywhere else, or a miss would leave the blockers open.
    void OnFoodDropped(FoodMenuItem? food) => SetBypass(false);

    void OnGemDragged(bool dragging) => SetBypass(dragging);

    // A dialog must be answered, whoever opened it; behind the blockers it would shut the player out.
    void On_Popup_Loaded(Popup popup)
    {
        if (!blockersPositioner.Active || popup is not (ChoiceModal or BasicModal))
            return;

        popup.SortOrder = Depth.TutorialDialog;
        popup.BringToFront();
    }

    /// <summary>Its pivot is on the edge that faces the hole, and it reaches well past the canvas.</summary>
    sealed class Blocker : Node, IClickHandler
    {
        public Blocker(Anchor edge) => this.Sized(2 * Stage.Width, 2 * Stage.Height).Pivoted(edge).Placed(0, 0);

        public void OnClick(PointerEvent pointer) => BlockerClicked();
    }
}
