/*
 * Plays the pet's short answers to petting, food, laughter and disturbance. Each method checks the
 * current state, and often the clip on screen, before it hands over to PlayTransitionAnimation,
 * which plays one clip and then settles into a loop. Some reactions wait in a routine until the
 * animator is free, while others are dropped if it is busy. CurrentState is left alone throughout,
 * as only mood changes move it.
 */
using System.Collections;
using Yelvo.Platform.Animation;
using State = Yelvo.Pet.Animation.PetAnimationStateIndex;

namespace Yelvo.Pet.Animation;

// What he does in answer to the player, without leaving the state he is in.
public partial class PetAnimatorController
{
    const float LaughSeconds = 0.75f;

    /// <summary>
    /// The clip that is queued for a free animator. Show clears it as well, because it stops the
    /// waiting routine before that can do so itself.
    /// </summary>
    string? waitingTransition;
    /// <summary>
    /// Remembered even when he cannot peek out at once. While it is set he does not recoil, and
    /// TransitionToState does not ask for the peek again.
    /// </summary>
    bool curious;

    public void Petting(bool petting)
    {
        if (CurrentState != State.Happy)
            return;

        var (toPetting, pettingLoop, fromPetting) = HappyNow;
        // Checking the clip keeps repeated calls from restarting the petting. The collider stays
        // on, so that he can still be touched while the clip plays.
        if (petting && (IsPlaying(HappyNow.IdleLoop) || IsPlaying(fromPetting)))
            PlayTransitionAnimation(toPetting, pettingLoop, disableCollider: false);
        else if (!petting && (IsPlaying(toPetting) || IsPlaying(pettingLoop)))
            StartRoutine(AwaitFromPetTransitionRoutine(fromPetting, disableCollider: false));
    }

    public void ReactToFood(bool tookFood)
    {
        // A state without an eating clip shows nothing when he eats, and only a scared pet reacts
        // to food he did not take.
        if (tookFood && CurrentState is { } state && ClipsOf(state).EatingClip is { } eating)
            StartRoutine(AwaitFromPetTransitionRoutine(eating, disableCollider: true));
        else if (!tookFood && CurrentState == State.Scared)
            PlayTransitionAnimation(states.Scared.RecoilClip, states.Scared.IdleLoop);
    }

    public void Laugh()
    {
        if (CurrentState == State.Happy)
            StartRoutine(Giggle(HappyNow));
    }

    public void Recoil()
    {
        if (!curious && !AnimatorIsBusy && CurrentState == State.Scared)
            PlayTransitionAnimation(states.Scared.RecoilClip, states.Scared.IdleLoop);
    }

    public void Stir()
    {
        if (!AnimatorIsBusy && CurrentState == State.Sleeping)
            PlayTransitionAnimation(states.Sleeping.StirClip, states.Sleeping.IdleLoop);
    }

    /// <summary>A scared pet peeks out while the player meditates, and on his way to being calm.</summary>
    public void SetCurious(bool isCurious)
    {
        curious = isCurious;
        // Only the idle loop is interrupted, so a recoil under way is not cut off by the peek.
        if (curious && IsPlaying(states.Scared.IdleLoop))
            PlayTransitionAnimation(states.Scared.ToCuriousTransition, states.Scared.CuriousClip);
        else if (!curious && IsPlaying(states.Scared.CuriousClip))
            PlayNow(states.Scared.IdleLoop);
    }

    public void Hearts()
    {
        effects.Player.Restart(AnimationClipSet.Load("pet/clips/hearts")["hearts"], fade: 0);
        PlaySound("pet/hearts");
    }

    IEnumerator Giggle(PetAnimStateData happy)
    {
        PlayTransitionAnimation(happy.ToPettingClip, happy.PettingLoop, disableCollider: false);
        PlaySound("pet/giggle");
        yield return AwaitFreeAnimator();
        yield return Wait.Seconds(LaughSeconds);
        // The player may have ended the petting, or begun something else, during the wait. The
        // laugh then leaves that clip alone.
        if (IsPlaying(happy.PettingLoop))
            PlayTransitionAnimation(happy.FromPettingClip, happy.IdleLoop, disableCollider: false);
    }

    /// <summary>
    /// Plays a clip once he is free, then his idle. Asking again for the clip that is waiting does nothing.
    /// </summary>
    IEnumerator AwaitFromPetTransitionRoutine(string transition, bool disableCollider)
    {
        if (waitingTransition == transition)
            yield break;

        waitingTransition = transition;
        yield return AwaitFreeAnimator();
        waitingTransition = null;
        // The state is read after the wait, so he settles into the idle of the state he is in by
        // then. It can be null after a bond level change, and the wanted state stands in.
        PlayTransitionAnimation(transition, ClipsOf(CurrentState ?? wantedState).IdleLoop, disableCollider);
    }
}
