/*
 * Decides whether a task's conditions are met. AreAllMet sends each one to TaskConditionOver,
 * which either reads the game's present state or, through HasBeenReported, compares the values
 * that AddTaskDataByType gathered in the record. The state tests for buildings, items, areas and
 * the like overwrite the record with what they find, while those for the player's level and for
 * witch stars only compare. What a row's values mean depends on its kind, so a row must be as long
 * as its kind's test reads.
 */
namespace Hollowmere.Game;

// When a condition is met. A test that reads the game's state also writes what it counted into the record, for the panels.
public static partial class TaskHelper
{
    // As the last value of a building condition: only what is built while the task plays counts.
    private const int NewBuildingsOnly = 1;

    // As the last value of a servant condition: those owned count, not only those recruited meanwhile.
    private const int OwnedServants = 0;

    /// <summary>Tests every condition, so that each has its count brought up to date.</summary>
    public static bool AreAllMet(List<TaskConditionData> conditions)
    {
        bool met = true;
        // The &= runs the test even after one has failed, where && would leave the later records
        // with old counts. An empty list gives true, so a task without conditions is over as soon
        // as it plays.
        foreach (var condition in conditions)
            met &= TaskConditionOver(condition.Row, condition);
        return met;
    }

    /// <summary>
    /// The building and servant arms have a guard on the row's last value. When it fails, the kind
    /// drops to the last arm and is judged by reports alone.
    /// </summary>
    public static bool TaskConditionOver(TaskConditionConfig taskTarget, TaskConditionData hadconditiondata)
    {
        var (wanted, record) = (taskTarget.Value, hadconditiondata);
        // A paid condition is met before anything is read, so its record keeps the values it had.
        return record.HadPay
            || taskTarget.Type switch
            {
                TASK_CONDITION_PARKBUILD or TASK_CONDITION_PARKLEVEL => Owns(BuildFilter.Kind),
                TASK_CONDITION_HADBUILD when wanted[3] != NewBuildingsOnly => Owns(BuildFilter.Kind),
                TASK_CONDITION_HADMAINTYPEBUILD when wanted[3] != NewBuildingsOnly => Owns(BuildFilter.MainType),
                TASK_CONDITION_HADCHILDTYPEBUILD when wanted[3] != NewBuildingsOnly => Owns(BuildFilter.ChildType),
                TASK_CONDITION_FARMNUILD => false,
                TASK_CONDITION_UNLOCKMASK => IsAreaUnlocked(wanted[0], wanted[1], record),
                TASK_CONDITION_GETTOOLS => Counts(CountTools(wanted[0])),
                TASK_CONDITION_PLOT => Flags(HasPlayed(wanted[0])),
                TASK_CONDITION_EFFECTSTONE => Hub.IsParkReady && Counts(CountFittedStones(wanted[0])),
                TASK_CONDITION_POPULATIONCAP => Counts(Ledger.GetPopNum(record.Value1)),
                TASK_CONDITION_HADSERVANTLV when wanted[2] == OwnedServants => Counts(CountServants(wanted[0])),
                TASK_CONDITION_COMPLETETASK => Flags(
                    IsRewarded(Player.ListTask, wanted[0]) || IsRewarded(Player.ListDailyTask, wanted[0])
                ),
                TASK_CONDITION_PARKGRADE => Counters.Level >= wanted[0],
                TASK_CONDITION_LEVELWITCHSTAR => Ledger.GetParkData(wanted[0])?.LevelWitchStar >= wanted[1],
                _ => HasBeenReported(taskTarget, record),
            };

        bool Owns(BuildFilter filter) => GetHadTraceBuild(filter, taskTarget, record);

        // Stores the count even when it falls short: with wanted [7, 3] and two owned, Value2
        // becomes 2 and the answer is false.
        bool Counts(int count) => (record.Value2 = count) >= wanted[1];

        bool Flags(bool done)
        {
            // Value1 is written on success only, and nothing here takes it back.
            if (done)
                record.Value1 = wanted[0];
            return done;
        }
    }

    /// <summary>Counts the buildings, stored or standing, of at least the row's grade.</summary>
    public static bool GetHadTraceBuild(
        BuildFilter type,
        TaskConditionConfig taskTarget,
        TaskConditionData hadconditiondata
    )
    {
        // The row reads key, grade, count. For [12, 3, 2], a stored building of level 3 and a
        // standing one of level 5 make two and meet it; one of level 2 adds nothing.
        var (wanted, count) = (taskTarget.Value, 0);
        foreach (var stored in Player.ListBagArch)
            Count(stored.Data);

        // A park that is still loading has only some of its buildings; the last save has them all.
        if (Hub.IsParkReady)
        {
            foreach (var building in Buildings.ListArchitcture)
            {
                if (building.ArchiteData.State_Type != STATE_TYPE_NON)
                    Count(building.Config);
            }
        }
        else
        {
            foreach (var saved in Player.ListMapData)
                Count(saved);
        }
        // Set afresh, not added to, so the figure falls again when a building goes.
        hadconditiondata.Value3 = count;
        return count >= wanted[2];

        void Count(BuildConfigData building)
        {
            if (building.Matches(type, wanted[0]) && building.DisplayLevel >= wanted[1])
                count++;
        }
    }

    /// <summary>
    /// A task that is over but not yet paid gives false, as does an id missing from the list.
    /// </summary>
    public static bool IsRewarded(List<TaskData> tasks, int id) =>
        tasks.Exists(task => task.DataConfig.ID == id && task.STATE_TYPE == TASK_STATE_GOTREWARD);

    private static bool HasBeenReported(TaskConditionConfig row, TaskConditionData record)
    {
        var wanted = row.Value;
        // Flag and AtLeast have no arm here, so a new kind with either tally needs its own arm in
        // TaskConditionOver, or it is met at once. For Events, a single counted event is enough,
        // whatever wanted[2] says.
        return TallyOf(row.Type) switch
        {
            Tally.Total => record.Value1 >= wanted[0],
            Tally.Sum or Tally.Latest => record.Value1 == wanted[0] && record.Value2 >= wanted[1],
            Tally.Coins => ToolsUtil.Getcointype(record.Value1) == ToolsUtil.Getcointype(wanted[0])
                && record.Value2 >= wanted[1],
            Tally.Pair => record.Value1 == wanted[0] && record.Value2 == wanted[1] && record.Value3 >= wanted[2],
            Tally.Events => record.Value1 == wanted[0]
                && (wanted[1] == 0 || record.Value2 == wanted[1])
                && record.Value4 == wanted[3]
                && record.Value3 > 0,
            // An unknown kind must not hold a task up.
            _ => true,
        };
    }

    private static bool IsAreaUnlocked(int park, int area, TaskConditionData record)
    {
        // The saved id is offset by the park's MaskUnlock: with MaskUnlock 10, area 12 is open
        // when a saved AttachedId is 3, as 3 + 10 = 12 + 1.
        bool unlocked = Player.ListHadUnlockMask.Exists(opened =>
            opened.ParkId == park && opened.AttachedId + Tables.Parks[park].MaskUnlock == area + 1
        );
        record.Value2 = unlocked ? area : 0;
        return unlocked;
    }

    private static bool HasPlayed(int step) => Player.PoltEndID.Exists(ended => ended.ID == step);

    private static int CountTools(int id) => Player.ListToolsDatas.Sum(stack => stack.ToolsId == id ? stack.Number : 0);

    /// <summary>
    /// The star must match exactly; a higher one does not count. A servant in both lists would
    /// count twice.
    /// </summary>
    private static int CountServants(int star) =>
        Player.ServantBig.Concat(Player.ServantIng).Count(servant => servant.Kind.Start == star);

    private static int CountFittedStones(int id)
    {
        int count = 0;
        foreach (var building in Buildings.ListArchitcture)
        {
            if (building.ArchiteData.State_Type == STATE_TYPE_NON)
                continue;
            // Counts stones, not buildings, so two in one building add 2. An empty slot is null
            // and adds 0.
            foreach (var stone in building.ArchiteData.ListAnnexStone)
                count += stone?.ItemId == id ? 1 : 0;
        }
        return count;
    }
}
