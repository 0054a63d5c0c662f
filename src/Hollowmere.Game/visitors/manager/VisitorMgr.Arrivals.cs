/*
 * Brings ordinary visitors into the park from a clock that UpdataTimeSecond advances.
 * SetCreatVistorData reads the output row that sets the pace, and CreatMapBirth records the
 * entrance with its road cell. Each step first updates the visitors already present, then, below
 * MaxNumber and once CanCreatVisitor is set, counts towards SpawnInterval. When the wait is over,
 * a kind is drawn, a figure is made at the entrance and the arrival is counted for its race.
 */
namespace Hollowmere.Game;

// Ordinary visitors arrive at the entrance, one at a time, while the park has room.
public sealed partial class VisitorMgr
{
    private readonly List<BirthMap> birthpoint = [];
    private OutPutData? visitOutPut;

    /// <summary>Visitors a cycle of <see cref="visitOutPut"/>, before the park's own bonus.</summary>
    private int maxnum;

    /// <summary>
    /// Steps counted since the last timed arrival. It is one clock for the whole park, not one for
    /// each entrance.
    /// </summary>
    private float time;

    public IReadOnlyList<BirthMap> Birthpoint => birthpoint;

    private static int OutputId => Tables.Parks[Park.GardenID].OutPutItem[0];

    /// <summary>Seconds between arrivals; infinite when the park draws nobody.</summary>
    private float SpawnInterval =>
        (Ledger.GetParkData(Park.GardenID)?.AddStreamOfPeople ?? 0) + maxnum is > 0 and var flow
        && visitOutPut is not null
            ? visitOutPut.CostTime * 60f / flow
            : float.PositiveInfinity;

    /// <summary>Reads the park's flow of visitors again and, when asked, restarts the wait for the next one.</summary>
    public void SetCreatVistorData(bool isinittime)
    {
        if (isinittime)
            time = 0;
        visitOutPut = Tables.Outputs.Find(OutputId);
        maxnum = visitOutPut?.OutPut.Find(output => output.Type == PLAYERDATA_TYPE_VISITOR)?.Num ?? 0;
    }

    private void CreatMapBirth()
    {
        SetCreatVistorData(false);
        birthpoint.Add(new BirthMap { OutputId = OutputId, Points = GetListBirth() });
    }

    private static List<Point> GetListBirth() => ParkCells.PointAt(birth) is { CanPass: true } road ? [road] : [];

    /// <summary>
    /// Opens the park to arrivals and sends the first visitor at once, without waiting for the
    /// clock or resetting it.
    /// </summary>
    private void BeginCreatVisitor()
    {
        Player.CanCreatVisitor = true;
        CreatNewVisitor(Dice.Pick(birthpoint));
        HomePanel?.RefreshVisitorNumber();
    }

    private void UpdataTimeSecond()
    {
        if (!IsParkOpen())
            return;
        ForEach(static visitor => visitor.UpdataTimeSecond());
        if (!Player.CanCreatVisitor)
            return;
        if (listHadVisitor.Count < MaxNumber)
        {
            foreach (var entrance in birthpoint)
                UpdataCreatVisitor(entrance);
        }
        HomePanel?.RefreshVisitorNumber();
    }

    private void UpdataCreatVisitor(BirthMap birthMap)
    {
        // The order matters: time is raised only when the first two tests fail, so the wait stands
        // still while there is no base flow or no road. A bonus alone brings nobody here, since
        // maxnum must be positive.
        if (maxnum <= 0 || birthMap.Points.Count == 0 || ++time < SpawnInterval)
            return;
        time = 0;
        CreatNewVisitor(birthMap);
    }

    private void CreatNewVisitor(BirthMap birthMap)
    {
        if (birthMap.Points.Count > 0)
            CreatVisrtor(Camps.Any, Dice.Pick(birthMap.Points), birthMap);
    }

    private void CreatVisrtor(int camp, Point start, BirthMap map)
    {
        if (Park.GetRandDataByCamp(camp, map) is not { } kind)
        {
            Log.Error($"配置表数据没有找到, camp = {camp}, count = {Player.VisitorRaceData.Count}");
            return;
        }

        var visitor = GetVisitor(kind.ID, start, VisitorOrigin.Ordinary, isEnent: false, isNew: true);
        visitor.VisitorBaseData.isNormalType = true;
        // DrawKind reads this count to prefer races that have not arrived yet, so it is raised
        // only after a visitor was really made.
        map.CountArrival(kind.RaceID);
    }
}
