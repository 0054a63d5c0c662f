namespace Hollowmere.Bench;

/// <summary>Frames with the task panel open on every story task at once, the one of the most conditions chosen.</summary>
internal static class TaskFigures
{
    public const string Group = "tasks";

    // HOLLOWMERE_BENCH_FRAMES changes it: two counts under callgrind give the instructions of a frame by difference.
    private const int UsualFrames = 18_000;

    // Long enough for the frame's code to be compiled in full.
    private const int Settling = 3000;

    public static IEnumerable<Figure> Measure()
    {
        int count = int.TryParse(Environment.GetEnvironmentVariable("HOLLOWMERE_BENCH_FRAMES"), out int asked)
            ? asked
            : UsualFrames;
        using var game = Play.Park();
        foreach (var row in Tables.Tasks.Rows.Where(row => row.Type == TaskKind.Story))
            Hub.TaskMgr.AddTaskById(row.ID);
        Hub.TaskMgr.OpenCreatTask();
        game.Wait(1.1.Seconds()).Click("UpPanel/BtnTask");
        TaskData[] listed = [.. game.FindAll(CommonPath.TaskBtnItem).Select(entry => entry.Get<TaskBtnItem>().Task)];
        game.OpenTask(listed.MaxBy(task => task.ListTaskCondition.Count)!).Frames(Settling);
        Console.Error.WriteLine(
            $"# {listed.Length} tasks listed, {game.FindAll(CommonPath.ConditionItem).Count()} conditions shown"
        );
        double[] frames = [.. Enumerable.Range(0, count).Select(_ => Timing.Milliseconds(() => game.Frames()))];
        return [new("task_list_frame_us", count > 0 ? frames.Median() * 1000 : 0)];
    }
}
