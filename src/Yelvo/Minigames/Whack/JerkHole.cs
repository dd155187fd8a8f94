/*
 * Holds one burrow's state: empty, or occupied by a jerkilope or a gerbilope. Show fills it and
 * schedules Leave; a press calls Hit. Either way out animates, raises a static event and ends in
 * Vacate, which frees the burrow.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Minigames.Whack;

/// <summary>A burrow, out of which a jerkilope or a gerbilope pops for a moment. Its pivot is its mouth.</summary>
public sealed partial class JerkHole : Node, IPressHandler
{
    Routine? scheduledLeave;

    public JerkHole() => Add(Layout());

    /// <summary>True for a jerkilope, false for a gerbilope.</summary>
    public static event Action<bool>? OnHit;

    /// <inheritdoc cref="OnHit"/>
    public static event Action<bool>? OnEscape;

    public bool ShowingJerk { get; private set; }
    public bool ShowingGerb { get; private set; }
    public bool IsInUse => ShowingJerk || ShowingGerb;

    /// <summary>
    /// Meaningful while the burrow is in use; when empty it names the gerbilope.
    /// </summary>
    string Occupant => ShowingJerk ? "minigames/whack/jerkilope" : "minigames/whack/gerbilope";

    public void ShowJerk(float time) => Show(jerk: true, time);

    public void ShowGerb(float time) => Show(jerk: false, time);

    public void Hit()
    {
        if (!IsInUse)
        {
            Log.Warning("Registered a hit even though not in use");
            return;
        }

        // The picture and the event depend on ShowingJerk, so Vacate comes last. Listeners
        // therefore still see the burrow as in use.
        AnimateHit(Sprite.Named($"{Occupant}-bonked"));
        OnHit?.Invoke(ShowingJerk);
        Vacate();
    }

    public void Leave()
    {
        if (!IsInUse)
            return;

        OnEscape?.Invoke(ShowingJerk);
        AnimateLeave();
        Vacate();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Hit();

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Removed first, so that subscribing twice cannot make Leave run twice.
        WhackaJerkGame.UIGameEnd -= Leave;
        if (subscribe)
            WhackaJerkGame.UIGameEnd += Leave;
    }

    void Show(bool jerk, float time)
    {
        if (IsInUse)
        {
            Log.Warning(jerk ? "Can't show jerk: IsInUse" : "Can't show gerb: IsInUse");
            return;
        }

        (ShowingJerk, ShowingGerb) = (jerk, !jerk);
        AnimateRise(Sprite.Named(Occupant));
        scheduledLeave = After(time, Leave);
    }

    void Vacate()
    {
        // Without this, a creature shown for 1 second and hit at 0.3 would leave a timer that cuts
        // short the next one.
        scheduledLeave?.Stop();
        ShowingJerk = ShowingGerb = false;
    }
}
