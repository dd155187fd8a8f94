/*
 * Turns the ring by changing one angle, StartAngle. A drag sets that angle directly and ends by
 * selecting the entry nearest the bottom. Clicks on other entries, the wheel and the Select
 * methods all reach SelectIndex, which records the index, starts a tween towards it and raises
 * SelectionChanged without waiting for the turn to finish. LateUpdate then derives scale and
 * drawing order from the entries' positions, so both follow the angle whatever moved it.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Core.Layouts;

/// <summary>
/// A ring of choices that turns with a drag or the wheel. The selected one is at the bottom, and largest.
/// </summary>
public sealed class RadialLayoutSelector : RadialLayout, IDragHandler, IClickHandler, IWheelHandler
{
    const float Bottom = 270;

    readonly RadialLayoutEntry[] entries;
    readonly int[] farthestFirst;
    readonly float[] nearness;
    float rotationAtGestureStart = Bottom;
    Tween? currentTween;

    public RadialLayoutSelector(float radius, params RadialLayoutEntry[] entries) : base(radius, entries)
    {
        this.entries = entries;
        (farthestFirst, nearness) = (new int[entries.Length], new float[entries.Length]);
        Initialize();
    }

    public event Action<int>? SelectionChanged;

    /// <summary>An entry's scale at the top of the ring.</summary>
    public float MinScale { get; init; } = 0.22f;

    /// <summary>An entry's scale at the bottom.</summary>
    public float MaxScale { get; init; } = 0.5f;

    /// <summary>Degrees for each pixel of a sideways drag.</summary>
    public float RotationSpeedMultiplier { get; init; } = 0.1f;

    /// <summary>Seconds for each degree of a turn to the selection.</summary>
    public float SelectionTimeMultiplier { get; init; } = 0.01f;

    public int SelectedIndex { get; private set; }

    public RadialLayoutEntry SelectedEntry => entries[SelectedIndex];

    /// <summary>Puts the first entry at the bottom.</summary>
    public void Initialize()
    {
        currentTween?.Kill();
        (StartAngle, SelectedIndex) = (Bottom, 0);
        SelectionChanged?.Invoke(SelectedIndex);
    }

    public void SelectNext() => SelectIndex(SelectedIndex + 1);

    public void SelectPrevious() => SelectIndex(SelectedIndex - 1);

    public void SelectEntry(RadialLayoutEntry entry) => SelectIndex(Array.IndexOf(entries, entry));

    public void SelectClosest() => SelectIndex(Enumerable.Range(0, entries.Length).DefaultIfEmpty().MaxBy(Nearness));

    public void SelectIndex(int index)
    {
        var count = entries.Length;
        if (count == 0)
        {
            Log.Error("RadialLayoutSelector: Attempting to select index that does not exist");
            return;
        }

        SelectedIndex = Utilities.Modulo(index, count);
        // Each later index lowers the target by one step from 270: with four entries, index 1
        // gives 3 * 90 + 270 = 540, wrapped to 180.
        TurnTo(Wrapped((count - SelectedIndex) * (360 / count) + Bottom));
        SelectionChanged?.Invoke(SelectedIndex);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        currentTween?.Kill();
        // OnDrag adds the whole drag distance to this angle, so it stays fixed during the gesture:
        // 300 pixels at the default 0.1 turn the ring 30 degrees.
        rotationAtGestureStart = StartAngle;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        StartAngle = Wrapped(rotationAtGestureStart + pointer.Distance.X * RotationSpeedMultiplier);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => SelectClosest();

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (pointer.Target?.GetComponentInParents<RadialLayoutEntry>() is not { } entry)
            return;

        // SelectedIndex changes as soon as a turn starts, so a second click on the same entry
        // fires its tap even while the ring is moving.
        if (entry == SelectedEntry)
            entry.FireTapEvent();
        else
            SelectEntry(entry);
    }

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        // Notches that arrive during a turn are swallowed, so a quick spin does not skip entries.
        if (currentTween?.IsPlaying != true)
            SelectIndex(SelectedIndex + Math.Sign(notches.X - notches.Y));
        return true;
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < entries.Length; i++)
        {
            (farthestFirst[i], nearness[i]) = (i, Nearness(i));
            entries[i].Scale = new Vector2(float.Lerp(MinScale, MaxScale, nearness[i]));
        }

        // Sorts both arrays by nearness, lowest first, so the bottom entry is drawn last and on
        // top. Afterwards nearness no longer lines up with entries, which is why the loop refills
        // both arrays each time.
        Array.Sort(nearness, farthestFirst);
    }

    protected override void DrawChildren(Painter painter)
    {
        foreach (var index in farthestFirst)
            entries[index].Draw(painter);
    }

    static float Wrapped(float degrees) => (degrees % 360 + 360) % 360;

    // 0 at the top of the ring, 1 at the bottom.
    float Nearness(int index) => (OffsetOf(index).Y / (Radius * Flattening) + 1) / 2;

    void TurnTo(float angle)
    {
        // Gives a turn from -180 up to but not including 180. From 350 to 10 it is 200 - 180 = 20,
        // so the tween runs to 370 and its setter wraps that to 10.
        var shortestWay = Wrapped(angle - StartAngle + 180) - 180;
        currentTween?.Kill();
        currentTween = Tween.To(
            this, StartAngle, StartAngle + shortestWay, Math.Abs(shortestWay) * SelectionTimeMultiplier,
            degrees => StartAngle = Wrapped(degrees));
    }
}
