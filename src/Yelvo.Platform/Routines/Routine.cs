/*
 * Drives an iterator step by step, keeping the iterators it yields on a stack with the innermost
 * on top. Run checks the current wait, then RunToNextWait advances the stack until something must
 * be waited for. Stopping or an exception empties the stack, which ends the routine.
 */
using System.Collections;

namespace Yelvo.Platform.Routines;

/// <summary>A running iterator. Yield it from another routine to wait for its end.</summary>
public sealed class Routine : Wait
{
    readonly Stack<IEnumerator> calls = new();
    /// <summary>
    /// Once the node's count differs from this, the routine is over, even if the node is shown
    /// again.
    /// </summary>
    readonly int ownerTimesHidden;
    Wait? waitingFor;
    Routine? waiter;
    long pausedOnPass;
    long pausedOnFrame;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        ownerTimesHidden = owner.Node.TimesHidden;
        calls.Push(body);
    }

    public bool IsRunning => calls.Count > 0 && !Owner.IsGone && Owner.Node.TimesHidden == ownerTimesHidden;

    public override bool KeepWaiting => IsRunning;

    internal Component Owner { get; }

    public void Stop() => calls.Clear();

    internal void ResumeIfDue(Phase phase, long pass)
    {
        // The pass check keeps a routine that was just run by the end of another from going twice.
        if (!IsRunning || (waitingFor?.Phase ?? Phase.Frame) != phase || pausedOnPass == pass)
            return;

        // A routine that already ran in this frame, as when it was just started, waits for the
        // next.
        if (phase != Phase.Frame || pausedOnFrame != Time.Frame)
            Run(pass);
    }

    internal void Run(long pass)
    {
        try
        {
            if (waitingFor?.KeepWaiting == true)
                return;

            RunToNextWait();
            (pausedOnPass, pausedOnFrame) = (pass, Time.Frame);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }

        // The waiter goes on in this same pass, even if its turn in the list is already past.
        if (calls.Count == 0 && waiter is { IsRunning: true } && waiter.waitingFor == this)
            waiter.Run(pass);
    }

    void RunToNextWait()
    {
        waitingFor = null;
        while (IsRunning)
        {
            var call = calls.Peek();
            if (!call.MoveNext())
            {
                // The iterator may have stopped its own routine, leaving nothing to pop.
                calls.TryPop(out _);
                continue;
            }

            switch (call.Current)
            {
                case null:
                    return;
                // Pushing after a stop would bring the routine back to life.
                case IEnumerator nested when IsRunning:
                    calls.Push(nested);
                    break;
                case IEnumerator:
                case Wait { CanPassAtOnce: true, KeepWaiting: false }:
                    break;
                case Wait wait:
                    waitingFor = wait;
                    (wait as Routine)?.waiter = this;
                    return;
                case var other:
                    throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}.");
            }
        }
    }
}
