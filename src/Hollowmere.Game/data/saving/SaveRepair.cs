namespace Hollowmere.Game;

/// <summary>Makes a loaded save safe to play: counters within their range, and nothing that names a row which is gone.</summary>
internal static partial class SaveRepair
{
    public static void Mend(PlayerData player, PlayerSaveData counters)
    {
        MendCounters(counters);
        MendHoldings(player);
        MendVisitors(player);
        MendProgress(player);
        MendRealms(player);
        RestoreEssentials(player);
    }

    // With no race nobody would come, with a cap of nothing nothing would grow, and with no tab open the player is stuck.
    private static void RestoreEssentials(PlayerData player)
    {
        if (player.VisitorRaceData.Count == 0)
            player.VisitorRaceData =
            [
                .. Tables
                    .Defaults.Where(row => row.Type == PLAYERDATA_TYPE_RACE)
                    .Select(row => PlayerMgr.NewRace(row.Value)),
            ];
        // The first park is always open: servants are drawn from the kinds of the open parks.
        if (!player.ParadiseOpenType.Contains(0))
            player.ParadiseOpenType.Insert(0, 0);
        if (!player.ParadiseOpenType.Contains(ParkIds.First))
            player.ParadiseOpenType.Add(ParkIds.First);
        // Buttons are never locked again, so those that every game starts with must be open.
        foreach (var row in Tables.Defaults.Where(row => row.Type == PLAYERDATA_TYPE_UNLOCKBTN))
            if (!player.ListUnLockBtn.Contains((UNLOCKBTNTYPE)row.Value))
                player.ListUnLockBtn.Add((UNLOCKBTNTYPE)row.Value);
        RestoreCap(ref player.LevelMax, PLAYERDATA_TYPE_LEVELMAX);
        RestoreCap(ref player.ResourcesMaxNum, PLAYERDATA_TYPE_RESOURCESMAX);
        RestoreCap(ref player.ItemMaxNum, PLAYERDATA_TYPE_TOOLSMAX);
        RestoreCap(ref player.BuildMaxNum, PLAYERDATA_TYPE_BUILDBAGMAX);
    }

    private static void RestoreCap(ref int cap, PLAYERDATA_TYPE kind)
    {
        if (cap <= 0)
            cap = Ledger.GetDefaultValue(kind)?.Num ?? 0;
    }

    private static void MendCounters(PlayerSaveData counters)
    {
        counters.Money = Math.Max(counters.Money, 0);
        counters.Diamonds = Math.Max(counters.Diamonds, 0);
        counters.EXP = Math.Max(counters.EXP, 0);
        counters.Level = Math.Clamp(counters.Level, 1, Tables.Levels.Rows.Count);
        counters.ParadiseCoin0 = counters.ParadiseCoin0.ConvertAll(coins => Math.Max(coins, 0));
        counters.ListParkCampDatas.KeepKnown(Tables.Parks, park => park.Parkid);
        foreach (var park in counters.ListParkCampDatas)
            park.LevelWitchStar = Math.Max(park.LevelWitchStar, 1);
    }

    private static void MendHoldings(PlayerData player)
    {
        player.ListMaterialDatas.KeepKnown(Tables.Materials, stack => stack.MaterialId);
        player.ListToolsDatas.KeepKnown(Tables.Items, stack => stack.ToolsId);
        player.LimitTimeToolsDatas.KeepKnown(Tables.Items, tool => tool.ToolsId);
        MendBuildings(player.ListBagArch);
        player.ListMapData.KeepKnown(Tables.Builds, building => building.ID);
        player.ListMapData = player.ListMapData.ConvertAll(MendCopy);
        MendAlchemy(player);
        player.ServantBig.KeepKnown(Tables.ServantKinds, servant => servant.ExclId);
        player.ServantIng.KeepKnown(Tables.ServantKinds, servant => servant.ExclId);
        player.ListGife.KeepKnown(Tables.Offers, offer => offer.ExclID);
        player.ListSplitGife.KeepKnown(Tables.OfferTriggers, trigger => trigger.ExclID);
    }

    private static void MendVisitors(PlayerData player)
    {
        player.VisitorRaceData.KeepKnown(Tables.Races, race => race.id);
        player.listRaceOutPutData.KeepKnown(Tables.Races, race => race.RaceID);
        foreach (
            var visitors in new[] { player.ListVisitorBaseData, player.ListCallVisitorData, player.ListTeamVisitorData }
        )
        {
            visitors.KeepKnown(Tables.VisitorKinds, visitor => visitor.VisitorData.ID);
            visitors.ForEach(MendKind);
            visitors.KeepKnown(Tables.Races, visitor => visitor.VisitorData.RaceID);
            visitors.KeepKnown(Tables.Habits, visitor => visitor.VisitorData.AIID);
            visitors.RemoveAll(visitor =>
                visitor is { IsVisitorSector: true, EventTypeId: not "" } && !Tables.Celebrities.Has(visitor.EvenTeamId)
            );
        }
    }

    // A visitor's copy of its kind's row is made anew from the row, and so is the strength that it took from it; the
    // strength it has left is its own, up to that. A celebrity's speed is its own too, worked out from its route.
    private static void MendKind(VisitorBaseData visitor)
    {
        var kind = Tables.VisitorKinds[visitor.VisitorData.ID].Copy();
        if (visitor.IsVisitorSector)
            kind.MoveSpeed = visitor.VisitorData.MoveSpeed;
        visitor.VisitorData = kind;
        visitor.MaxStrength = VisitorBase.FullStrength(kind);
        visitor.ActualStrength = Math.Min(visitor.ActualStrength, visitor.MaxStrength);
    }

    private static void MendProgress(PlayerData player)
    {
        player.ListunlockMadk.KeepKnown(Tables.Areas, unlock => unlock.Id);
        player.WaitEventType =
        [
            .. player.WaitEventType.OfType<EventMsgType>().Select(MadeAnewIfChanged).OfType<EventMsgType>(),
        ];
        if (player.EventTypeIng is { Id: not "" } running)
            player.EventTypeIng = MadeAnewIfChanged(running);
        foreach (var tasks in new[] { player.ListTask, player.ListDailyTask })
        {
            tasks.KeepKnown(Tables.Tasks, task => task.DataConfig.ID);
            tasks.ForEach(MendTask);
        }
        if (player.AssessTaskData is { DataConfigID: > 0 } stage && !Tables.Assessments.Has(stage.DataConfigID))
            player.AssessTaskData = null;
        MendConditions(player.AssessTaskData?.ListTaskCondition);
        if (player.AssessTaskData is { DataConfigID: > 0 } held)
            Hub.TaskMgr.MendDraw(held);
        // The next assessment is looked up by grade; past the last one there would never be another.
        if (!Tables.Assessments.Rows.Exists(row => row.Rating == player.AssessGrade))
            player.AssessGrade =
                Tables.Assessments.Find(player.AssessTaskData?.DataConfigID ?? 0)?.Rating
                ?? Math.Clamp(player.AssessGrade, 0, Tables.Assessments.Rows.Max(row => row.Rating));
    }

    // An event whose values no longer mean what its row gives is made anew from the row, as if it had just come.
    private static EventMsgType? MadeAnewIfChanged(EventMsgType parkEvent) =>
        Tables.ParkEvents.Find(parkEvent.EventID) switch
        {
            null => null,
            var row when EventGame.HoldsWhatItsRowGives(parkEvent, row) => parkEvent,
            var row => EventGame.Make(row),
        };

    // What a task holds of its row is made anew from the row: its copy, and its conditions, in the row's order. A
    // condition keeps its count only while it still counts what its row asks.
    private static void MendTask(TaskData task)
    {
        var row = Tables.Tasks[task.DataConfig.ID];
        var saved = task.ListTaskCondition;
        task.DataConfig = row;
        task.ListTaskCondition =
        [
            .. row
                .TaskTarget.Where(Tables.TaskConditions.Has)
                .Select(target => Mended(saved.Find(condition => condition.ConditionId == target), target)),
        ];
    }

    private static void MendConditions(List<TaskConditionData>? conditions)
    {
        if (conditions is null)
            return;
        conditions.KeepKnown(Tables.TaskConditions, condition => condition.ConditionId);
        for (int i = 0; i < conditions.Count; i++)
            conditions[i] = Mended(conditions[i], conditions[i].ConditionId);
    }

    // A condition made anew still counts as bought if it was: the diamonds were spent on it.
    private static TaskConditionData Mended(TaskConditionData? saved, int id)
    {
        var row = Tables.TaskConditions[id];
        if (saved is not null && TaskHelper.CountsWhatItsRowAsks(saved, row))
            return saved;
        var fresh = TaskHelper.GetInitTaskCondition(row);
        fresh.HadPay = saved?.HadPay ?? false;
        return fresh;
    }

    private static void MendRealms(PlayerData player)
    {
        player.FarmBag.KeepKnown(Tables.Realms, realm => realm.ExclId);
        player.FarmIng.KeepKnown(Tables.Realms, realm => realm.ExclId);
        if (player.FarmSecret is { } permanent && !Tables.Realms.Has(permanent.ExclId))
            player.FarmSecret = null;
        // A run's outputs were rolled at its start, and are shown and named before they are granted.
        foreach (var realm in player.FarmIng.Append(player.FarmSecret).OfType<FarmData>())
            realm.OutPut.RemoveAll(drop => !NamesARow(drop.Data));
        foreach (var (index, door) in player.FarmDoor.Index())
            door.Id = index;
    }

    private static void KeepKnown<TRecord, TRow>(
        this List<TRecord> records,
        Table<TRow> table,
        Func<TRecord, int> rowOf
    )
        where TRow : DataBase => records.RemoveAll(record => !table.Has(rowOf(record)));
}
