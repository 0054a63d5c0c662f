namespace Hollowmere.Game;

public sealed partial class EventGameTask
{
    private const int MostDailyTasks = 3;

    /// <summary>False for an unknown task or one that is on the daily list already.</summary>
    public bool AddDailyTaskById(int id) => AddTo(Player.ListDailyTask, id);

    /// <summary>Once a calendar day, fills the free places of the daily list. Unclaimed tasks stay.</summary>
    public void RefreshDailyTask()
    {
        long now = MiscUtils.Now;
        if (!Player.CanCreatDailyTask || DayOf(now) == DayOf(Player.RefrshDailyTaskTime))
            return;
        Player.RefrshDailyTaskTime = now;

        var candidates = Tables.Tasks.Rows.FindAll(row => row.Type == TaskKind.Daily && row.Lv <= Counters.Level);
        while (Player.ListDailyTask.Count < MostDailyTasks && candidates.Count > 0)
            AddDailyTaskById(candidates.TakeAny().ID);
    }

    public void OpenCreatTask()
    {
        Player.CanCreatDailyTask = true;
        RefreshDailyTask();
    }

    private static DateTime DayOf(long timestamp) => MiscUtils.TimestampInSecondsToDateTime(timestamp).Date;
}
