namespace Brinelle.Engine.Routines;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Waiting = [];

    public static void Start(Routine routine)
    {
        Waiting.Add(routine);
        routine.Resume();
    }

    public static void Resume(bool endOfFrame)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].ResumeIfDue(endOfFrame);

        Waiting.RemoveAll(routine => routine.IsDone);
    }
}
