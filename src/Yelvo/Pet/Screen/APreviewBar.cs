using System.Collections;

namespace Yelvo.Pet.Screen;

/// <summary>An icon, a bar and its count. The top of the bar can flash, to show what is about to be spent.</summary>
public abstract class APreviewBar : Row
{
    const string ANIM_FLASHING = "Flash";
    const string ANIM_STATIC = "Static";
    const float AnimationExtraTime = 0.2f;
    const float FlashTime = 0.6f;

    // What will be left, drawn steadily over the part that flashes.
    readonly ProgressBar fillBarBackground;
    readonly Color color;

    /// <param name="name">Beside the icon, for a bar whose icon is not enough to tell it from another.</param>
    protected APreviewBar(string icon, Color color, string? name = null)
    {
        this.color = color;
        (Width, Spacing) = (Length.Fill, Space.Small);
        Bar = Ui.Bar(color);
        Bar.TextTarget = Ui.Tag().Wide(Sizes.Control).OneLine();
        fillBarBackground = Ui.Bar(color).Hidden().Set(bar => bar.TrackColor = Color.Clear);
        Add(Ui.Icon(icon, color, Space.Large));
        if (name is not null)
            Add(Ui.Tag(name).OneLine());
        Add([Ui.Stack([Bar, fillBarBackground]).FillWidth(), Bar.TextTarget]);
    }

    public ProgressBar Bar { get; }

    public float AnimationTime => Bar.AnimationDuration;

    public void SetMax(int max) => (Bar.Max, fillBarBackground.Max, Bar.Suffix) = (max, max, $"/{max}");

    public void SetFlashing(bool flashing) => SetTrigger(flashing ? ANIM_FLASHING : ANIM_STATIC);

    public void SetStaticValue(int value) => Present(value, value, flashing: false);

    public void SetStaticValue(int value, int max)
    {
        SetMax(max);
        SetStaticValue(value);
    }

    public void SetRangeFlashing(int low, int high) => Present(low, high, flashing: true);

    public void SetRangeFlashing(int low, int high, int max)
    {
        SetMax(max);
        SetRangeFlashing(low, high);
    }

    public void AnimateBarTo(int value, Action? onComplete = null) => StartRoutine(Glide(value, onComplete));

    /// <summary>Follows a value that is reported over and over; <paramref name="fill"/> runs up from 0.</summary>
    public void Follow(int value, int max, bool fill)
    {
        if (fill)
        {
            SetStaticValue(0, max);
            Bar.AnimateTo(value);
        }
        else if (value != Bar.TargetValue || max != Bar.Max || Bar.TextTarget?.Text == "")
        {
            SetStaticValue(value, max);
        }
    }

    void Present(int low, int high, bool flashing)
    {
        SetFlashing(flashing);
        fillBarBackground.SetValue(low);
        Bar.SetValue(high);
    }

    IEnumerator Glide(int value, Action? onComplete)
    {
        SetFlashing(false);
        Bar.AnimateTo(value);
        yield return Wait.UnscaledSeconds(AnimationTime + AnimationExtraTime);
        onComplete?.Invoke();
    }

    void SetTrigger(string trigger)
    {
        KillTweens();
        Bar.Color = color;
        fillBarBackground.Active = trigger == ANIM_FLASHING;
        if (fillBarBackground.Active)
            Tween.To(this, Palette.Warmth, Palette.Warmth.Lighter(0.55f), FlashTime, tint => Bar.Color = tint).Yoyo();
    }
}
