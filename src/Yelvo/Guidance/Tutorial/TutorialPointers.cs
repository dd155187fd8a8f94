namespace Yelvo.Guidance.Tutorial;

/// <summary>What the tutorial lays over the game: the arrow, the gesture hints and the tip's places.</summary>
public sealed class TutorialPointers : Node
{
    /// <summary>From the arrow's tail, which stands on its anchor, to the edge of what it points at.</summary>
    public const float ArrowReach = 88;

    /// <summary>From a target's right-hand end to an arrow standing at that end: its half width and a corner's.</summary>
    public const float ArrowEndInset = 56;

    const float ArrowBounceHeight = 10;
    const float FadeTime = 0.25f;

    readonly Node tutorialArrow;
    readonly Image picture;
    bool isPresent;

    public TutorialPointers()
    {
        SortOrder = Depth.Tip;
        picture = new Image("tutorial/arrow");
        tutorialArrow = new Node(picture).Pivoted(Anchor.Top).Placed(0, 0).Hidden();
        this.Fill().Faded(0).Untouchable().Add(
        [
            TipPlace("Top", y: 0),
            TipPlace("High", y: 270),
            TipPlace("Low", y: 728),
            TipPlace("Bottom", y: Stage.Height),
            Gesture("Stroke", from: new(215, 640), to: new(335, 640), goesBack: true),
            Gesture("DragApple", from: null, to: new(280, 600)),
            tutorialArrow,
        ]);
        picture.With(new UpAndDownMotion(ArrowBounceHeight));
    }

    /// <summary>All the canvas that the arrow covers as it moves up and down; none while it is not shown.</summary>
    public Rect? ArrowBounds
    {
        get
        {
            if (!isPresent || !tutorialArrow.IsActiveInTree)
                return null;

            var top = tutorialArrow.ToCanvas(Vector2.Zero);
            var bounce = tutorialArrow.ToCanvas(new Vector2(0, ArrowBounceHeight)) - top;
            var rest = picture.CanvasBounds.Offset(-bounce * picture.Position.Y / ArrowBounceHeight);
            return rest.Union(rest.Offset(bounce));
        }
    }

    /// <summary>Where the hand of the present gesture is at points along its way; nothing while no hand is shown.</summary>
    public IEnumerable<Rect> HandPath(int points) => isPresent
        ? Children.OfType<GestureHint>().FirstOrDefault(static hand => hand.IsActiveInTree)?.Path(points) ?? []
        : [];

    /// <summary>The arrow and the hands wait until the player can act on them.</summary>
    public void SetPresent(bool present)
    {
        if (isPresent == present)
            return;

        isPresent = present;
        this.FadeTo(present ? 1 : 0, present ? FadeTime : 0);
    }

    /// <summary>Gives the arrow the anchor's place and turn; without one, hides it.</summary>
    public void SetArrow(TutorialItemPos? anchor)
    {
        tutorialArrow.Active = anchor is not null;
        if (anchor is not null)
            (tutorialArrow.CanvasPosition, tutorialArrow.Rotation) = (anchor.Node.CanvasPosition, anchor.Node.Rotation);
    }

    /// <summary>Tells the hands where the step's target is.</summary>
    public void SetTarget(Rect target)
    {
        foreach (var hand in Children.OfType<GestureHint>())
            hand.SetTarget(target);
    }

    static Node TipPlace(string name, float y) =>
        new Node().Placed(Stage.Width / 2, y).TutorialAnchor(name, TutorialItemType.TipPanel);

    static Node Gesture(string name, Vector2? from, Vector2 to, bool goesBack = false) =>
        new GestureHint(from, to, goesBack).TutorialAnchor(name, TutorialItemType.ExtraObject);

    sealed class UpAndDownMotion(float height) : Component
    {
        protected override void Start() => Node.MoveYTo(height, 0.5f).WithEase(Ease.InOutQuad).Yoyo();
    }
}
