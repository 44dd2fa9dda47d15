/*
 * Holds the started routines in one list, which Step and EndFrame walk; finished ones leave it
 * only in EndFrame, so indexes stay valid during a pass.
 */
using System.Collections;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Routines;

/// <summary>Steps an application's routines, in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Coroutine> routines = [];

    public Coroutine Start(Behaviour owner, IEnumerator iterator)
    {
        var routine = new Coroutine(owner, iterator);
        // Stopping empties its stack, so the resume below runs nothing.
        if (!owner.IsActiveInHierarchy)
            routine.Stop();
        routines.Add(routine);
        Application.Guard(routine, static started => started.ResumeIf(static _ => true));
        return routine;
    }

    public void Step() => ResumeWhere(static routine => routine.IsDue);

    public void EndFrame()
    {
        ResumeWhere(static routine => routine.IsDueAtEndOfFrame);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    void ResumeWhere(Func<Coroutine, bool> isDue)
    {
        // The count is taken once: a routine started during the pass has already run to its first
        // wait.
        for (int i = 0, count = routines.Count; i < count; i++)
            Application.Guard((Routine: routines[i], IsDue: isDue), static step => step.Routine.ResumeIf(step.IsDue));
    }
}
