namespace Yelvo.Pet.Pantry;

/// <summary>Slides the pantry's shelves into sight by growing to their height, and away again.</summary>
public sealed class PantryTween : Node
{
    const float MoveDuration = 0.35f;

    readonly float openHeight;

    public PantryTween(Node shelves, float openHeight) : base(shelves.At(Anchor.Top))
    {
        this.openHeight = openHeight;
        (Width, Height, ClipsChildren, Active) = (Length.Fill, 0, true, false);
    }

    public event Action? OnOpenPantry;

    public event Action? OnClosePantry;

    public bool IsOpen { get; private set; }

    // Nothing in the game calls this yet; the pantry button toggles the panel instead.
    public void OpenPantry() => SetOpen(true);

    public void ClosePantry() => SetOpen(false);

    public void On_ToggleButton_Pressed() => SetOpen(!IsOpen);

    void SetOpen(bool open)
    {
        if (open == IsOpen)
            return;

        (IsOpen, Active) = (open, true);
        (open ? OnOpenPantry : OnClosePantry)?.Invoke();
        var target = open ? openHeight : 0;
        NodeTweens.Of(this, nameof(Height), () => Height.PixelsOr(0), height => Height = height, target, MoveDuration)
            .WithEase(Ease.OutCubic)
            .OnComplete(() => Active = open);
    }
}
