namespace Hollowmere.Harness;

/// <summary>The farm: sends servants through its doors and brings the harvests in.</summary>
internal sealed class Farmer(Play game, Hands hands)
{
    private static bool IsOpen => Player.ListUnLockBtn.Contains(UNLOCKBTNTYPE_MAIN_FARM);

    private static IEnumerable<FarmData> Placed => Player.FarmIng.Prepend(Player.FarmSecret!);

    /// <summary>The nearest realm where any servant may find a thing.</summary>
    public static FarmFacilitiesConfig? RealmWith(OutPutTypeData thing) =>
        Tables.Realms.Rows.Find(realm =>
            realm.FarmOutPut.Exists(id =>
                Tables.RealmOutputs[id] is { MinRange: <= 1 } find
                && (find.Type, find.Good) == (thing.Type, thing.Goods)
            )
        );

    /// <summary>A tool at hand that finds the thing in any realm: one that the story gives for what it asks.</summary>
    public static int? ToolFinding(OutPutTypeData thing) =>
        Player
            .ListToolsDatas.Find(stack =>
                RealmRoll.FindOf(stack.ToolsId) is { } find && (find.Type, find.Good) == (thing.Type, thing.Goods)
            )
            ?.ToolsId;

    public static bool Holds(int kind) => Placed.Concat(Player.FarmBag).Any(realm => realm.ExclId == kind);

    public static bool IsExploring(int kind) => Placed.Any(realm => realm.ExclId == kind && realm.Time > 0);

    public static Bill BillOf(int kind) =>
        new([new(PLAYERDATA_TYPE_MONEY, Tables.Realms[kind].Value[0])], Star: 1, Crew: 1);

    /// <summary>False when no door is free for it.</summary>
    /// <param name="tool">None for the first tool at hand that finds nothing a task waits for.</param>
    public bool Send(int kind, int? tool = null)
    {
        var placed = Placed.FirstOrDefault(realm => realm.ExclId == kind);
        int? door =
            placed?.PlayID
            ?? Player
                .FarmDoor.Find(door => door.IsOpenDoor && FarmDataMgr.GetInstance().RealmBehind(door.Id) is null)
                ?.Id;
        if (!IsOpen || door is null)
            return false;
        hands.GoTo(SENCE_FAEMS);
        game.SelectDoor(kind == RealmIds.Permanent ? FarmDoor.First : door.Value);
        if (placed is null)
            game.PlaceRealm(kind);
        game.Explore(star: 1, tool ?? OrdinaryTool);
        return true;
    }

    private static int? OrdinaryTool =>
        Player
            .ListToolsDatas.Select(stack => Tables.Items[stack.ToolsId])
            .FirstOrDefault(tool =>
                tool.Type == ItemKind.RealmTool
                && RealmRoll.FindOf(tool.ID) is { } find
                && Tables.Items.IsOrdinary(new(find.Type, 1, find.Good))
            )
            ?.ID;

    public bool Tend()
    {
        if (!Placed.Any(realm => realm.SecondsLeft == 0))
            return false;
        hands.GoTo(SENCE_FAEMS);
        game.HarvestAllRealms();
        return true;
    }
}
