using Yelvo.Platform.Text;

namespace Yelvo.Platform.UI;

/// <summary>A rounded bar filled from the left, which can glide to a value and write it into a label.</summary>
public class ProgressBar(Color color, Color trackColor) : Node, IColored
{
    Tween? glide;

    public Color Color { get; set; } = color;

    public Color TrackColor { get; set; } = trackColor;

    public float Max { get; set; } = 1;

    /// <summary>The value shown at this moment.</summary>
    public float Value { get; private set; }

    /// <summary>The value it shows or is gliding to.</summary>
    public float TargetValue { get; private set; }

    public float AnimationDuration { get; set; } = 0.6f;

    /// <summary>Shows the rounded value, followed by <see cref="Suffix"/>.</summary>
    public Label? TextTarget { get; set; }

    public string Suffix { get; set; } = "";

    /// <summary>Written instead of the number once the bar is full.</summary>
    public string? FullText { get; set; }

    public void SetValue(float value)
    {
        glide?.Kill();
        Present(TargetValue = Math.Clamp(value, 0, Max));
    }

    public void AnimateTo(float value)
    {
        glide?.Kill();
        TargetValue = Math.Clamp(value, 0, Max);
        glide = Tween.To(this, Value, TargetValue, AnimationDuration, Present).WithEase(Ease.OutCubic);
    }

    protected override void Paint(Painter painter)
    {
        painter.FillRect(LocalBounds, TrackColor, Box.Round);
        if (!(Value > 0))
            return;

        var fill = LocalBounds with { Width = Math.Max(Size.X * Math.Min(Value / Max, 1), Size.Y) };
        var gleam = new Rect(Size.Y / 3, Size.Y / 6, fill.Width - Size.Y * 2 / 3, Size.Y / 4);
        painter.FillRect(fill, Color, Box.Round);
        painter.FillRect(gleam, Color.Lighter(0.4f), Box.Round);
    }

    void Present(float value)
    {
        Value = value;
        TextTarget?.Text = FullText is not null && value >= Max ? FullText : $"{(int)MathF.Round(value)}{Suffix}";
    }
}
