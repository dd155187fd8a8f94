using Yelvo.Platform.Text;

namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>A dashed line from one side of the screen at a height of the world, with that height on a tag.</summary>
public abstract class ACairnBar : Node
{
    const float Dash = 12;
    const float Thickness = 3;

    // Past the cairn, but short of the other bar's tag.
    const float LineLength = 29 * Dash;

    // Keeps the tag clear of the buttons along the sides.
    const float Inset = Sizes.Thumbnail + Space.Large;

    readonly Label heightLabel = Ui.Tag();
    readonly Color color;
    readonly float lineStart;
    float shownHeight = -1;

    protected ACairnBar(RockMinigameManager manager, string icon, Color color, Color ink, Anchor side)
    {
        (Manager, this.color, lineStart) = (manager, color, side.X * (Stage.Width - LineLength));
        this.Wide(Stage.Width).Placed(Stage.Width / 2, 0).Untouchable();
        Add(Ui.Pill([Ui.Icon(icon, ink, Space.Medium), heightLabel.Colored(ink)], color)
            .Padded(Space.Small, Space.Tight)
            .At(side, Insets.Symmetric(Inset, 0)));
    }

    /// <summary>Metres above the foot of the base.</summary>
    public float BarHeight { get; protected set; }

    protected RockMinigameManager Manager { get; }

    protected override void LateUpdate()
    {
        const float fadesBelow = 0.5f;

        Y = Manager.Field.World.ToCanvas(new Vector2(0, -BarHeight * PlayFieldUnits.Metre)).Y;
        Alpha = Math.Min(BarHeight / fadesBelow, 1);
        if (PlayFieldUnits.RoundedMetres(BarHeight) is var height && height != shownHeight)
            (shownHeight, heightLabel.Text) = (height, PlayFieldUnits.MetresText(height));
    }

    protected override void Paint(Painter painter)
    {
        for (var x = lineStart; x < lineStart + LineLength; x += 2 * Dash)
        {
            // The shade keeps a pale dash in sight against a pale sky.
            var dash = new Rect(x, (Size.Y - Thickness) / 2, Dash, Thickness);
            painter.FillRect(dash.Offset(new Vector2(0, Thickness / 2)), Palette.Ink.WithAlpha(0.45f));
            painter.FillRect(dash, color);
        }
    }
}
