namespace Hollowmere.Harness;

/// <summary>When something happened: after how much play, and how long after the first start.</summary>
public readonly record struct Moment(TimeSpan Played, TimeSpan Passed)
{
    public override string ToString() => $"{(int)Played.TotalHours}:{Played:mm\\:ss} of play, day {Passed.Days + 1}";
}

/// <summary>The pace of a playthrough.</summary>
public sealed class Diary(Play game)
{
    public const string FirstBuilding = "first building";
    public const string FirstPay = "first pay";
    public const string EveryTab = "every tab";

    private readonly DateTimeOffset began = game.Time.GetUtcNow();
    private TimeSpan away;
    private TimeSpan lastMove;
    private (int Task, TimeSpan Since) open;

    /// <summary>The first time of each chapter, level, story task and other milestone.</summary>
    public OrderedDictionary<string, Moment> Firsts { get; } = [];

    /// <summary>The stretches of play in which there was nothing to do.</summary>
    public OrderedDictionary<TimeSpan, TimeSpan> Lulls { get; } = [];

    /// <summary>The moves that the game cut short.</summary>
    public List<string> Fumbles { get; } = [];

    public int Restarts { get; private set; }

    /// <summary>The story task that stayed open for the most play, from when it was added until it was claimed.</summary>
    public (int Task, TimeSpan Played) LongestWait { get; private set; }

    public Moment Now => new(game.Time.GetUtcNow() - began - away, game.Time.GetUtcNow() - began);

    public override string ToString() => string.Join('\n', Firsts.Select(first => $"{first.Key}: {first.Value}"));

    internal void NoteAbsence(TimeSpan length) => (away, Restarts) = (away + length, Restarts + 1);

    internal void Note(bool moved)
    {
        if (moved)
            lastMove = Now.Played;
        else
            Lulls[lastMove] = Now.Played - lastMove;

        Mark($"chapter {Story.Chapter}");
        NoteWait();
        Mark($"task {Story.Task?.DataConfig.ID}", Story.Task is not null);
        Mark($"grade {Player.AssessGrade}", Player.AssessGrade > 0);
        for (int level = Counters.Level; level > 0 && Mark($"level {level}"); level--) { }
        Mark(EveryTab, Enum.GetValues<UNLOCKBTNTYPE>().All(Player.ListUnLockBtn.Contains));
        if (!Hub.IsParkReady || Firsts.ContainsKey(FirstPay))
            return;
        Mark(FirstBuilding, Estate.Standing.Any());
        Mark(FirstPay, Estate.Standing.Any(building => building.OutPutNumber > 0));
    }

    // The dialogue between two tasks counts for neither.
    private void NoteWait()
    {
        var task = Story.Task;
        int id = task?.DataConfig.ID ?? 0;
        if (id != open.Task)
            open = (id, Now.Played);
        else if (id != 0 && Now.Played - open.Since > LongestWait.Played)
            LongestWait = (id, Now.Played - open.Since);
        foreach (var condition in task?.ListTaskCondition ?? [])
            Mark($"condition {condition.ConditionId}", !Story.Unmet([condition]).Any());
    }

    private bool Mark(string milestone, bool reached = true) => reached && Firsts.TryAdd(milestone, Now);
}
