/*
 * Starts routines and resumes those whose wait belongs to the given phase, in list order. Ended
 * ones stay listed until the end-of-frame pass releases them and closes the gaps.
 */
namespace Hollowmere.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsDone)
        {
            routine.Stop();
            Log.Warning($"A routine was not started because \"{owner.Path}\" is inactive.");
            return routine;
        }

        routine.Advance(owner.Stage.Time, onlyIfDone: false);
        // Added even if its first steps already ended it, so that DropEnded still releases it.
        routines.Add(routine);
        return routine;
    }

    public void Resume(WaitPhase phase)
    {
        var time = Stage.Current.Time;
        // The count is fixed first, so routines started during this pass are not resumed by it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase, time);
        if (phase == WaitPhase.EndOfFrame)
            DropEnded();
    }

    // By index, because releasing a routine runs code of the game, which may start another.
    private void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDone)
                routines[i].Release();
            else
                routines[kept++] = routines[i];
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }
}
