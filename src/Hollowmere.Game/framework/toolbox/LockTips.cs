namespace Hollowmere.Game;

/// <summary>The words of the tips that answer taps on locked controls: each says what opens its control.</summary>
public static class LockTips
{
    private const string ListSeparator = "、";

    /// <summary>A feature that the story grants.</summary>
    public static string Feature(UNLOCKBTNTYPE feature) => AfterTask(StoryOpeners.Of(feature));

    /// <summary>A closed farm door. Doors open in order, one for each story task that opens one.</summary>
    public static string Door(FarmDoor door)
    {
        var doors = Player.FarmDoor;
        int closedBefore = doors.Count(other => !other.IsOpenDoor && other.Id < door.Id);
        int opened = doors.Count(other => other.IsOpenDoor && other.Id != FarmDoor.First);
        return AfterTask(StoryOpeners.OfDoors().ElementAtOrDefault(opened + closedBefore));
    }

    public static string BuildingLevel(int level) => Text(UiText.OpensAtBuildingLevel, level);

    public static string BuildingStar(int star) => Text(UiText.OpensAtBuildingStar, star);

    /// <summary>A kind in the build menu that may not be built now.</summary>
    public static string Build(BuildConfigData kind)
    {
        int level = Counters.Level;
        if (kind.BuildType == BuildSource.Crafted)
            return Text(UiText.BuildMustBeCrafted);
        if (level < kind.MaxNum[0].ParadiseLv)
            return Text(UiText.BuildableAtLevel, kind.MaxNum[0].ParadiseLv);
        int allowed = kind.MaxNum.FindLast(step => step.ParadiseLv <= level)?.Num ?? 0;
        return kind.MaxNum.Find(step => step.ParadiseLv > level && (step.Num > allowed || step.Num == 0)) is { } more
            ? Text(UiText.AnotherAtLevel, more.ParadiseLv)
            : Text(UiText.BuildAtLimit);
    }

    /// <summary>The part of a price that the player lacks, and a free servant of the star asked for; empty when nothing.</summary>
    public static string Lacking(IEnumerable<OutPutTypeData> costs, int crewStar = 0, bool crewFree = true)
    {
        List<string> lacking =
        [
            .. costs
                .Where(cost => cost.Type >= 0 && !Ledger.HadDataEnough(cost.Type, cost.Num, cost.Goods))
                .Select(cost => ToolsUtil.GetOutPutName(cost.Type, cost.Goods)),
        ];
        if (crewStar > 0 && !crewFree)
            lacking.Add(Text(UiText.FreeServantOfStar, crewStar));
        return lacking.Count == 0 ? "" : Text(UiText.Lacking, string.Join(ListSeparator, lacking));
    }

    /// <summary>
    /// A building whose time is up, when that alone keeps it from starting: a price or a servant lacking leaves the
    /// tap unanswered, as the button does nothing then.
    /// </summary>
    public static string Expired(ArchitectureMap building, bool otherwiseReady) =>
        building.IsExpired && otherwiseReady ? Text(UiText.Expired) : "";

    /// <summary>An assessment whose level or witch stars the player has not reached.</summary>
    public static string Assessment(AssessTaskDataConfig row) =>
        Counters.Level < row.Level ? Text(UiText.AssessmentAtLevel, row.Level)
        : !TaskHelper.HasWitchStars(row.WitchStar) ? Text(UiText.AssessmentAtWitchStar, row.WitchStar[1])
        : "";

    private static string AfterTask(TaskDataConfig? task) =>
        task is null ? Text(UiText.OpensLater) : Text(UiText.OpensWithTask, ToolsUtil.GetTipsName(task.Desc));

    private static string Text(int id, params object?[] values) => ToolsUtil.GetUIText(id, values) ?? "";
}
