/*
 * Keeps routines in a list, runs each once when it starts, and resumes those that are due on each
 * numbered pass.
 */
using System.Collections;

namespace Yelvo.Platform.Routines;

/// <summary>Resumes routines in the order they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];
    long pass;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        routines.Add(routine);
        routine.Run(pass);
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Stopping leaves the list as it is, so this may be called while Resume walks it.
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(Phase phase)
    {
        pass++;
        // By index, because a resumed routine may start others, which lengthens the list.
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(phase, pass);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
