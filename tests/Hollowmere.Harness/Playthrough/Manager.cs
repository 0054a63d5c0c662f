/*
 * Picks buildings from the standing park and acts on them through taps and clicks, so each job
 * ends in the game's own panels. Collecting and the ordinary shifts take the building nearest the
 * camera first, while raising and fitting go through Supplies, which may spend the call on
 * fetching what is missing. The methods answer whether they did something, and a false leaves the
 * caller free to try other work. Story level-ups put their building into Reserved, which the
 * ordinary shifts respect, so that it falls idle and can be raised.
 */
namespace Hollowmere.Harness;

/// <summary>Runs the park: collects, sends servants to work and raises buildings.</summary>
internal sealed class Manager(Play game, Hands hands, Supplies supplies)
{
    /// <summary>
    /// Shifts count from 1, and StartShift also caps them at the building's level: a level 2
    /// building gets shift 2 at most, even when the player is leaving.
    /// </summary>
    private const int LongestShift = 4;

    /// <summary>
    /// A building that is not in here counts as collected at the earliest possible time, so its
    /// first round is never held back.
    /// </summary>
    private readonly Dictionary<ArchitectureMap, DateTimeOffset> lastCollected = [];

    /// <summary>The buildings that a task has plans for, which are left idle meanwhile.</summary>
    public HashSet<ArchitectureMap> Reserved { get; } = [];

    // A keen player empties a small park's bags all the time, never letting a minute pass idle, and a large one's when
    // a run ends.
    private static TimeSpan RoundInterval =>
        Counters.Level < 9 ? 10.Seconds() * Math.Min(Counters.Level, 5) : 15.Minutes();

    /// <summary>
    /// Empties one building per call, and answers false when no tap succeeded.
    /// </summary>
    public bool Collect()
    {
        if (!Hub.IsParkReady)
            return false;
        var full = NearestFirst(Estate.Standing)
            .Where(building => building is { HasHarvest: true, IsStruck: false, harvestTop: not null })
            .Where(Managers.Park.CanOnClickGetHarvest);
        foreach (var building in full)
        {
            var now = game.Time.GetUtcNow();
            // Only a building at work has to wait; one that has stopped is emptied at once. The
            // wait is 30 seconds at level 3, 50 seconds at levels 5 to 8 and 15 minutes from level
            // 9.
            if (building.IsWorking && now - lastCollected.GetValueOrDefault(building) < RoundInterval)
                continue;
            // Noted before the tap, so a working building whose marker could not be tapped also
            // waits out the interval, and the loop goes on to the next one.
            lastCollected[building] = now;
            if (hands.TryTapMarker(building))
                return true;
        }
        return false;
    }

    /// <param name="leaving">Whether the shift should be the longest there is.</param>
    public bool StartShift(bool leaving) =>
        Hub.IsParkReady
        && NearestFirst(Estate.Standing)
            .Where(building => IsReadyForWork(building) && !Reserved.Contains(building))
            .FirstOrDefault()
            is { } idle
        && Dispatch(idle, Math.Min(idle.Config.Level, leaving ? LongestShift : UsualShift(idle)), mayShorten: true);

    /// <summary>Gets a building of some sort to work a certain shift, from 1.</summary>
    public bool StartShift(Predicate<BuildConfigData> wanted, int shift, Priority priority)
    {
        var able = Estate.All(wanted).Where(building => building.Config.TakesShifts()).ToList();
        if (able.Find(building => IsReadyForWork(building) && building.Config.Level >= shift) is { } idle)
            return Dispatch(idle, shift, mayShorten: false);
        // Raises the building of the highest level only if none could take the shift at its
        // present level. If one could but is busy, the answer is false and the caller waits for
        // it. The count comes first because TrueForAll holds for an empty list, where MaxBy has
        // nothing to give.
        return able.Count > 0
            && able.TrueForAll(building => building.Config.Level < shift)
            && Raise(able.MaxBy(building => building.Config.Level)!, priority);
    }

    /// <summary>
    /// The work runs inside Afford, so it is reached only once materials and crew are at hand;
    /// until then a true means that something was fetched or someone recruited.
    /// </summary>
    public bool Raise(ArchitectureMap building, Priority priority)
    {
        if (building.NextStep() is not { } step || building.State is STATE_TYPE_BUILDING or STATE_TYPE_LEVELUP)
            return false;
        return supplies.Afford(
            Bill.Of(step),
            priority,
            () =>
            {
                // Reserved before the checks below, so a building that is still busy is not sent
                // on another ordinary shift once it is done.
                if (priority == Priority.Story)
                    Reserved.Add(building);
                if (!building.IsFree || building.IsStruck || !hands.CanTap(building))
                    return false;
                hands.Open(building).Click("lvupbtn");
                return true;
            }
        );
    }

    /// <summary>Fits a stone or an item into a free slot of the finest building that has one.</summary>
    public bool Fit(int itemId, Priority priority)
    {
        var item = Tables.Items[itemId];
        var thing = new OutPutTypeData(PLAYERDATA_TYPE_TOOLS, 1, itemId);
        // One copy in the park is enough, so a second is neither fetched nor fitted.
        if (Estate.Standing.Any(building => building.IsHadAnnexBuild([itemId])))
            return false;
        if (!Supplies.Has(thing))
            return supplies.Fetch(thing, priority);
        // The slot is also the button's index below, and the host needs more stars than that: a
        // stone goes into slot 0 and needs one star, another item into slot 2 and needs three.
        int slot = item.Type == ItemKind.Stone ? 0 : 2;
        var host = Estate
            .All(kind => kind.TakesShifts() && kind.Level == BuildConfigData.TopLevel && kind.Star > slot)
            .FirstOrDefault(building =>
                building is { State: STATE_TYPE_IDLE or STATE_TYPE_WORK, IsStruck: false }
                && (
                    item.ArchitectureChildType == 0
                    || item.ArchitectureChildType == building.Config.ArchitectureChildType
                )
            );
        if (host is null)
            return false;

        hands.Open(host).Click(game.Find("Subbtns").Children[slot]);
        // Entries are told apart by the name they show, so this throws if the panel does not list
        // the item.
        var entry = game.Find(CommonPath.AnnexCallPanelUI)
            .GetAllInChildren<ToolVIsitorItem>()
            .First(shown => shown.Control<Label>("Name").Text == ToolsUtil.GetTipsName(item.Desc));
        game.Click(entry.Object.GetAllInChildren<Button>()[0].Object);
        return true;
    }

    /// <summary>Spends an hourglass on a construction or a level-up.</summary>
    public bool Hurry(ArchitectureMap building)
    {
        if (building.State is not (STATE_TYPE_BUILDING or STATE_TYPE_LEVELUP) || building.IsStruck)
            return false;
        int left = Managers.Park.DispatchSurplusTime(building.ArchiteData);
        // Takes the last row that fits, is owned and would not overshoot: with a Time of 10, more
        // than 300 must be left.
        var glass = Tables.Items.Rows.FindLast(item =>
            item.Type == ItemKind.BuildSpeedUp && item.Time * 30 < left && Ledger.GetToolById(item.ID)?.Number > 0
        );
        if (glass is null)
            return false;
        hands.Open(building).Click($"tools/btn_{glass.ID - ItemIds.FirstBuildSpeedUp}");
        return true;
    }

    private static IEnumerable<ArchitectureMap> NearestFirst(IEnumerable<ArchitectureMap> buildings) =>
        buildings.OrderBy(building => Vector2.Distance(building.Core.Position, Camera.Main.Object.Position));

    private static bool IsReadyForWork(ArchitectureMap building) =>
        building is { State: STATE_TYPE_IDLE, IsStruck: false, isAccess: true } && building.Config.TakesShifts();

    // The rounds of a large park take longer than its shortest shift.
    private static int UsualShift(ArchitectureMap building) =>
        building.Config.OutputKind == OutputKind.Dispatched && Counters.Level >= 8 ? 2 : 1;

    /// <summary>
    /// Sends a servant on the shift, or on the longest shorter one whose cost is at hand if that is
    /// allowed: 4 falls to 3, then 2, then 1, and then gives up.
    /// </summary>
    private bool Dispatch(ArchitectureMap building, int shift, bool mayShorten)
    {
        var cost = Tables.Outputs[building.Config.OutPutItem[shift - 1]].Cost;
        if (!cost.TrueForAll(Supplies.Has))
            return mayShorten && shift > 1 && Dispatch(building, shift - 1, mayShorten);
        // A servant with as many stars as the shift is preferred, then one star, then two. With
        // three free servants of three stars and one of one star, shift 3 gets the latter, since
        // rarer ones must number at least four.
        int star = Free(shift) ? shift : Enumerable.Range(1, 2).FirstOrDefault(Free);
        // Nobody can be spared, so this call goes to summoning, with the story's savings open to
        // it, and the shift waits for a later call.
        if (star == 0)
            return supplies.Summon(1, Priority.Story);
        hands
            .Open(building)
            .Click($"ServantChoose/Btn_{shift - 1}")
            .Click($"servantItem_{star}/Btn_{star}")
            .Click("DispatchBtn");
        return true;

        // A few of the rarer ones are kept for level-ups.
        static bool Free(int star) => Supplies.Free(star) > (star == 1 ? 0 : 3);
    }
}
