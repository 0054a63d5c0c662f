namespace Hollowmere.Harness;

// The large park that speed is measured in.
public sealed partial class Play
{
    public const int ReferenceBuildings = 150;
    public const int ReferenceRoads = 1000;
    public const int ReferenceVisitors = 500;

    private const int StreetSpacing = 4;
    private const int FramesANotch = 6;

    // Of the buildings from one end of the park to the other, which the zoom sweep looks at.
    private static readonly float[] SweptPlaces = [0.1f, 0.5f, 0.9f];

    private static readonly TimeSpan FillingTime = 2.Minutes();

    /// <summary>
    /// Every area open, a lattice of streets, and the lasting kinds of building in turn, scattered and at work for a
    /// day. The crowd has come in over two minutes and spread; <see cref="KeepCrowdAt"/> replaces those who leave.
    /// </summary>
    public Play WithReferencePark(int visitors = ReferenceVisitors)
    {
        const float LongFrame = 0.1f;

        foreach (var area in Tables.Areas)
            Managers.Park.UnlockOverMask(new MaskUnlockData { Id = area.ID });
        foreach (var race in Tables.Races)
            Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, race.ID);
        LayRoad(Streets().Take(ReferenceRoads - Buildings.ListArchitcture.Count).ToList());
        ScatterBuildings();

        Ledger.AddPop(ParkIds.First, visitors - Ledger.GetPopNum(ParkIds.First));
        Player.CanCreatVisitor = true;
        int frames = (int)(FillingTime.TotalSeconds / LongFrame);
        for (int frame = 1; frame <= frames; frame++)
            KeepCrowdAt(visitors * frame / frames).Frames(1, LongFrame);
        return LookAt(51, 18);
    }

    /// <summary>Lets visitors in until there are that many; the gate by itself admits one a second at most.</summary>
    public Play KeepCrowdAt(int visitors)
    {
        while (Visitors.listHadVisitor.Count < visitors)
            Arrive(Managers.Park.GetRandDataByCamp(0, Visitors.Birthpoint[0])!.ID).VisitorBaseData.isNormalType = true;
        return this;
    }

    public Play ZoomFullyOut()
    {
        FollowCamera.Main.OrthographicSize = MapController.GetInstance().OrthographicSizeMax;
        return Frames(2);
    }

    /// <summary>
    /// At places from one end of the park to the other, the wheel turned over the map a notch at a time all the way in,
    /// all the way out and back to where it began, each notch held for a few frames in which a bag in view is collected
    /// so that its amount flies; yields after every frame.
    /// </summary>
    public IEnumerable<Stage> ZoomSweep()
    {
        var map = MapController.GetInstance();
        var byPlace = Buildings.ListArchitcture.Select(building => building.Core.Position).OrderBy(at => at.X).ToList();
        foreach (float share in SweptPlaces)
        {
            FollowCamera.Main.Position = byPlace[(int)(share * (byPlace.Count - 1))];
            float start = FollowCamera.Main.OrthographicSize;
            (float Until, int Notch)[] legs = [(map.OrthographicSizeMin, 1), (map.OrthographicSizeMax, -1), (start, 1)];
            foreach (var (until, notch) in legs)
            {
                while (
                    notch > 0 ? FollowCamera.Main.OrthographicSize > until : FollowCamera.Main.OrthographicSize < until
                )
                {
                    float before = FollowCamera.Main.OrthographicSize;
                    Stage.Input.QueueMove(Stage.ScreenSize / 2);
                    Stage.Input.QueueWheel(notch);
                    yield return Frames().Stage;
                    if (BagInView() is { } bag)
                    {
                        Stage.Input.QueueMove(bag);
                        Stage.Input.QueueButton(InputState.LeftButton, down: true);
                        yield return Frames().Stage;
                        Stage.Input.QueueButton(InputState.LeftButton, down: false);
                    }
                    for (int frame = 2; frame < FramesANotch; frame++)
                        yield return Frames().Stage;
                    if (FollowCamera.Main.OrthographicSize == before)
                        throw new PlayException(
                            $"The wheel zooms nothing. Open: {string.Join(", ", Panels.ShowPanelDic)}."
                        );
                }
            }
        }
    }

    // Where a click collects the first bag in view, clear of the interface, that there is room for.
    private static Vector2? BagInView() =>
        Buildings
            .ListArchitcture.Where(Managers.Park.CanOnClickGetHarvest)
            .Select(building => building.harvestTop?.Object)
            .Where(marker => marker is { IsActive: true })
            .Select(marker => Camera.Main.WorldToScreen(marker!.Position + Vector2.UnitY))
            .Where(point =>
                new Rect(Vector2.Zero, Camera.Main.PixelSize).Contains(point) && Canvas.HitTest(point) is null
            )
            .Select(point => (Vector2?)point)
            .FirstOrDefault();

    // Outwards from the entrance, so that any number of them hangs together.
    private static IEnumerable<Acre> Streets()
    {
        var (gateColumn, gateRow) = VisitorMgr.birth;
        HashSet<Acre> seen = [];
        Queue<(int Column, int Row)> frontier = new([(gateColumn, gateRow)]);
        while (frontier.TryDequeue(out var at))
        {
            var cell = CreateAcreGird.GetInstance().AcreAt(at.Column, at.Row);
            bool onLattice = (at.Column - gateColumn) % StreetSpacing == 0 || at.Row % StreetSpacing == 0;
            if (!onLattice || cell is not { Data.AcreType: ACRE_TYPE.UNLOCK or ACRE_TYPE.ROAD } || !seen.Add(cell))
                continue;
            if (cell.Data.AcreType == ACRE_TYPE.UNLOCK)
                yield return cell;
            foreach (var (across, up) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                frontier.Enqueue((at.Column + across, at.Row + up));
        }
    }

    private void ScatterBuildings()
    {
        var kinds = Tables.Builds.Rows.FindAll(kind => !kind.IsRoad && kind.BuildType != BuildSource.TimeLimited);
        var corners = Cells.Cast<Acre>().Where(IsCornerOfBlock).Select(cell => cell.Object.Position).ToArray();
        new Random(seed).Shuffle(corners);
        var others = Cells.Cast<Acre>().Select(cell => cell.Object.Position);

        var largestFirst = Enumerable
            .Range(0, ReferenceBuildings)
            .Select(i => Buildings.Create(kinds[i % kinds.Count].ID, isEide: true)!.Get<ArchitectureMap>())
            .OrderByDescending(building => building.Pbf.ShowChild.ListAcre.Count);
        foreach (var (i, building) in largestFirst.Index().ToList())
        {
            MoveToFirstThatFits(building, corners.Concat(others));
            bool grows = building.Config.VisitorMax > 0;
            Run(Raise(building, grows ? 1 + i % BuildConfigData.TopDisplayLevel : null));
            if (building.IsWorking)
                building.ArchiteData.CostTime = (int)TimeSpan.FromDays(1).TotalSeconds;
        }

        static bool IsCornerOfBlock(Acre cell) =>
            (cell.Data.Weight - VisitorMgr.birth.Column - 1) % StreetSpacing == 0
            && cell.Data.Height % StreetSpacing == 1;
    }
}
