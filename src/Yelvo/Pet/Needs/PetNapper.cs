/*
 * Works out from three stamps whether a nap is running or has just ended. StartNap and
 * InterruptNap only move a stamp and raise Updated; the flags stay as they were until
 * UpdateNapStatus runs again.
 */
using Yelvo.Core.Schedule;
using Yelvo.Core.Toasts;

namespace Yelvo.Pet.Needs;

/// <summary>Daytime naps. The flags are as the last <see cref="UpdateNapStatus"/> left them.</summary>
public sealed partial class PetNapper(PetNapper.Save save)
{
    public static readonly TimeSpan NapLength = TimeSpan.FromMinutes(30);

    PetJobTimestamp lastNap = save.LastNap;
    DateTimeOffset lastComplete = save.LastCompleteNap;
    DateTimeOffset lastInterrupt = save.LastNapInterrupt;

    public event Action? Updated;

    public bool Napping { get; private set; }

    /// <summary>True for the one update that finds a nap slept to its end.</summary>
    public bool JustWoke { get; private set; }

    public void UpdateNapStatus()
    {
        var now = Clock.Current.Now;
        var (start, length) = lastNap;
        // An interrupt counts only if it came at or after this nap's start, so starting a new nap
        // outdates the previous interrupt.
        var isUndisturbed = start <= now && lastInterrupt < start;
        Napping = isUndisturbed && now - start < length;
        // For a nap begun at 14:00, an update at 14:31 sets this and moves lastComplete past the
        // start, so the next update finds it false.
        JustWoke = isUndisturbed && now - start > length && lastComplete < start;
        if (JustWoke)
            lastComplete = now;
    }

    public void StartNap()
    {
        if (Napping)
        {
            Log.Warning("Trying to start a nap when pet's already napping");
            return;
        }

        lastNap = new PetJobTimestamp(Clock.Current.Now, NapLength);
        Updated?.Invoke();
    }

    public void InterruptNap()
    {
        if (!Napping)
        {
            Log.Warning("Can't interrupt nap, Yelvo ain't nappin'");
            return;
        }

        PopupNotifier.ShowAlertPopup("You interrupted Yelvo's nap.");
        lastInterrupt = Clock.Current.Now;
        Updated?.Invoke();
    }

    /// <summary>
    /// Goes negative once the nap's end has passed, so callers that display it must clamp it.
    /// </summary>
    public TimeSpan GetNapTimeRemaining() => lastNap.TimeStarted - Clock.Current.Now + lastNap.Length;

    public Save GetNapData() =>
        new() { LastNap = lastNap, LastCompleteNap = lastComplete, LastNapInterrupt = lastInterrupt };
}
