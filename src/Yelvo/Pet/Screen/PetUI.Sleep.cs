/*
 * Chooses which of the sleep, wake and morning wake buttons is on show, and handles their presses.
 * On_Pet_MoodUpdated calls SetNapAreaState to match the buttons to the pet, and the handlers read
 * the pet again when pressed. Accepted presses go through Confirm, which tests its condition once
 * more on "Yes" before the pet is told to sleep, nap or stir.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Schedule;
using Yelvo.Pet.Needs;

namespace Yelvo.Pet.Screen;

public sealed partial class PetUI
{
    bool IsAsleep => mainPet.Mood is PetMood.Sleeping or PetMood.Napping;

    public void SetNapAreaState()
    {
        // Until the data is loaded, or while he is questing, this is false and all three buttons
        // stay hidden.
        var isHere = mainPet.DataLoaded && mainPet.Mood != PetMood.Questing;

        // A nap is never the night's sleep, even when it falls in the wake window.
        var isMorning = isHere && mainPet.Mood == PetMood.Sleeping && TimeUtilities.PlayerIsInWakeWindow();
        // At most one of the three shows. In the wake window, Sleeping gives the morning button,
        // while Napping gives the plain wake button.
        morningWakeButtonParent.Active = isMorning;
        wakeButtonParent.Active = isHere && IsAsleep && !isMorning;
        sleepButtonParent.Active = isHere && !IsAsleep && (mainPet.CanSleep() || mainPet.CanNap());
        // Sleep wins over a nap when both are possible, in the same order as SleepButton, so the
        // label matches what a press asks.
        if (sleepButtonParent.Active)
            sleepButtonParent.Text = mainPet.CanSleep() ? "Tuck Yelvo In" : "Take a Nap";
    }

    public void SleepButton()
    {
        if (mainPet.CanSleep())
        {
            // CanSleep is passed as a method, not as its present result, so that Confirm can call
            // it again at the answer.
            Confirm("Tuck Yelvo in for tonight?", mainPet.CanSleep, mainPet.Sleep);
        }
        else if (mainPet.CanNap() && !mainPet.Animator.AnimatorIsBusy)
        {
            // The waking time is worked out as the question opens, and its text does not move on
            // while the question waits.
            var end = Utilities.TimeOfDayString(Clock.Current.Now + PetNapper.NapLength);
            Confirm("Tuck Yelvo in for a nap? He'll awaken at " + end, mainPet.CanNap, mainPet.Nap);
        }
        else
        {
            Log.Info("Pressing sleep btn when Yelvo can't nap or sleep");
        }
    }

    public void WakeButton()
    {
        if (IsAsleep)
            ConfirmWaking("Are you sure you want to interrupt Yelvo's sleep?");
        else
            Log.Error("Can't wake; not sleeping or napping");
    }

    public void MorningWakeButton()
    {
        if (mainPet.Mood == PetMood.Sleeping)
            ConfirmWaking("Are you ready to wake up Yelvo?");
        else
            Log.Error("Can't wake; not sleeping");
    }

    // The question may stay open for hours, so the answer counts only if it still makes sense.
    static void Confirm(string question, Func<bool> stillPossible, Action action) => ChoiceModal.Open(
        "Are you sure?", question, "No", "Yes", null, () => (stillPossible() ? action : null)?.Invoke());

    void ConfirmWaking(string question)
    {
        // A busy animator stops the question from opening at all. At the answer only IsAsleep is
        // tested, so if he has woken meanwhile, "Yes" does nothing.
        if (mainPet.Animator.AnimatorIsBusy)
            Log.Info("Can't wake; animator busy");
        else
            Confirm(question, () => IsAsleep, mainPet.StirFromSleep);
    }
}
