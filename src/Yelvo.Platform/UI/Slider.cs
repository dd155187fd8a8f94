/*
 * Turns presses, drags and wheel notches into a value between Min and Max, and paints a track
 * filled up to it. Pointer input goes through OnDrag, which acts only while a press has set
 * isHeld. Input assigns Value, which stores through SetValueWithoutNotify and raises ValueChanged
 * if the stored number differs.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>A knob on a track, moved by pressing, dragging or the wheel.</summary>
public class Slider(Color color, Color trackColor, Color knobColor)
    : Node, IPressHandler, IDragHandler, IHoverHandler, IWheelHandler
{
    const float TrackThickness = 10;
    const float KnobRadius = 14;

    float value;
    bool isHovered;
    bool isHeld;

    /// <summary>Raised after every change, the player's or the game's.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    public PointerCursor Cursor => Interactable ? PointerCursor.Hand : PointerCursor.Arrow;

    public float Value
    {
        get => value;
        set
        {
            // Compared after rounding and clamping: with Max at 1, assigning 1.5 to a value of 1
            // raises nothing.
            var before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    /// <summary>
    /// Inset by the knob's radius, so the centre of a resting knob can reach both ends without the
    /// knob leaving the width.
    /// </summary>
    protected Rect Track => new(KnobRadius, (Size.Y - TrackThickness) / 2, Size.X - 2 * KnobRadius, TrackThickness);

    /// <summary>
    /// Clamped because changing Min or Max leaves the stored value alone. An empty range gives 0
    /// instead of dividing by zero.
    /// </summary>
    float Fraction => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;

    /// <summary>
    /// Min must not exceed Max, or Math.Clamp throws.
    /// </summary>
    public void SetValueWithoutNotify(float newValue) =>
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);

    public void OnPointerDown(PointerEvent pointer)
    {
        isHeld = Interactable;
        OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // On a slider 228 wide the track starts at 14 and is 200 long, so a pointer at 64 gives a
        // quarter of the range. Lerp runs on past the ends, and the setter clamps the result.
        if (isHeld)
            Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - Track.X) / Track.Width);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    // In a list the wheel belongs to the list, or scrolling past a slider would change it.
    public bool OnWheel(Vector2 notches)
    {
        if (!Interactable || GetComponentInParents<ScrollView>() is not null)
            return false;

        Value += notches.Y * (WholeNumbers ? 1 : (Max - Min) / 20);
        return true;
    }

    protected override void Paint(Painter painter)
    {
        var tint = Interactable ? color : Color.Lerp(color, trackColor, 0.65f);
        PaintTrack(painter, Track with { Width = Track.Width * Fraction }, tint);

        var diameter = 2 * KnobRadius + (isHeld ? -2 : isHovered && Interactable ? 3 : 0);
        var knob = Rect.Around(new Vector2(Track.X + Track.Width * Fraction, Size.Y / 2), new Vector2(diameter));
        painter.FillRect(knob.Offset(new Vector2(0, 2)), tint.Darker(0.3f), Box.Round);
        painter.FillRect(knob, tint, Box.Round);
        painter.FillRect(knob.Inflate(-4), knobColor, Box.Round);
    }

    protected virtual void PaintTrack(Painter painter, Rect filled, Color tint)
    {
        painter.FillRect(Track, trackColor, Box.Round);
        painter.FillRect(filled, tint, Box.Round);
    }
}
