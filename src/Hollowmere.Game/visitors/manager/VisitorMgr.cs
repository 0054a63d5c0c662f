namespace Hollowmere.Game;

/// <summary>
/// Owns the open park's visitors. It passes steps, frames and events on to them, so that only a ferry
/// passenger subscribes to anything and a crowd costs no more than its size.
/// </summary>
public sealed partial class VisitorMgr : BaseManager<VisitorMgr>
{
    public const int MoodNumberMax = 20;

    /// <summary>The entrance, from which rings and reachability are measured.</summary>
    public static readonly (int Column, int Row) birth = (51, 2);

    /// <summary>Where summoned visitors appear.</summary>
    public static readonly (int Column, int Row) callBirth = (49, 2);

    /// <summary>Where a newcomer strolls when nothing in the park suits it.</summary>
    public static readonly (int Column, int Row) newVisitPoint = (50, 7);

    /// <summary>The ends of the tourist ship's course.</summary>
    public static readonly (int Column, int Row) minteampoint = (3, 1),
        maxteampoint = (96, 1);

    /// <summary>The entrance area, bounds included. Nobody strolls there.</summary>
    public const int Doorwayminx = 49,
        Doorwaymaxx = 51,
        Doorwayminy = 2,
        Doorwaymaxy = 5;

    /// <summary>The ordinary visitors, who alone count against <see cref="MaxNumber"/>.</summary>
    public readonly List<VisitorBase> listHadVisitor = [];
    public readonly List<VisitorBase> listHadCallVisitor = [];
    public readonly List<VisitorBase> listEventTeamVisitor = [];
    public readonly List<VisitorMood> listVisitorMood = [];

    private int Id;

    /// <summary>The population cap.</summary>
    public int MaxNumber { get; private set; }

    /// <summary>True from <see cref="Init"/> to <see cref="Close"/>.</summary>
    public bool Isplay { get; private set; }

    /// <summary>The object "VisitorS", at the world's origin, under which the visitors hang.</summary>
    public SceneObject parent { get; private set; } = null!;

    public IEnumerable<VisitorBase> All => listHadVisitor.Concat(listHadCallVisitor).Concat(listEventTeamVisitor);

    /// <summary>The cells, the buildings and the walk grid must exist.</summary>
    public void Init()
    {
        if (Isplay)
            Close();
        (Id, Isplay) = (0, true);
        InitData();
        InitMsg();
        CreatMapBirth();
        UpdataMaxPopNum();
        LoadVisitors();
        Bus.EventTrigger(CommonMsg.LoadIngEnd);
        HomePanel?.RefreshVisitorNumber();
    }

    /// <summary>The lists keep their visitors, so that a later save still stores them.</summary>
    public void Close()
    {
        Isplay = false;
        RemoveMsg();
        eventTeamBirthShip?.HideMe();
        ForEach(static visitor => visitor.Close());
    }

    public void UpdataMaxPopNum()
    {
        MaxNumber = Ledger.GetPopNum(Park.GardenID);
        HomePanel?.RefreshVisitorNumber();
    }

    /// <summary>Makes a visitor of a kind, who at once looks for somewhere to go.</summary>
    /// <param name="isEnent">A celebrity.</param>
    /// <param name="isNew">It takes a stroll before it gives up on the park.</param>
    public VisitorBase GetVisitor(int dataid, Point start, VisitorOrigin type, bool isEnent, bool isNew = false)
    {
        var visitor = TakeFigure(type);
        visitor.VisitorBaseData = new() { IsVisitorSector = isEnent };
        visitor.IsnewVisitor = isNew;
        visitor.CreatNewVisitor(Id++, Tables.VisitorKinds[dataid], start, type);
        visitor.Show();
        return visitor;
    }

    /// <summary>Forgets a visitor who has left.</summary>
    public void HideVisitor(VisitorBase visitorBase)
    {
        ListOf(visitorBase.VisitorBaseData.Birthbuildid).Remove(visitorBase);
        HomePanel?.RefreshVisitorNumber();
    }

    /// <summary>True shows the visitors and false hides them, despite the name.</summary>
    public void HideMode(bool isHide) => ForEach(visitor => visitor.HideMode(isHide));

    private void InitData()
    {
        parent = Pools.Take(CommonPath.Prefab_ab, CommonPath.VisitorS);
        listHadVisitor.Clear();
        listHadCallVisitor.Clear();
        listEventTeamVisitor.Clear();
        listVisitorMood.Clear();
        birthpoint.Clear();
    }

    private void InitMsg() => Listen(true);

    private void RemoveMsg() => Listen(false);

    private void Listen(bool on)
    {
        Bus.Listen(on, CommonMsg.UpdataTime, UpdataTimeSecond);
        Bus.Listen(on, CommonMsg.BeginCreatVisitor, BeginCreatVisitor);
        Bus.Listen(on, CommonMsg.CreatEventTeam, CreatEventTeam);
        Bus.Listen(on, CommonMsg.RefreshTarget, RefreshTarget);
        Bus.Listen(on, CommonMsg.LoadVisitorLineUp, LoadVisitorLineUp);
        Bus.Listen<bool>(on, CommonMsg.BuildRoad, OnRoadsChanged);

        Driver.ListenToFixedSteps(on, OnFixedStep);
        Driver.ListenToFrames(on, OnFrame);
    }

    private void OnFixedStep()
    {
        if (IsParkOpen())
            ForEach(static visitor => visitor.UpdateFixTime());
    }

    private void OnFrame()
    {
        if (IsParkOpen())
            ForEach(static visitor => visitor.UpdateState());
    }

    // A scene change that did not close the park first must not leave its visitors running.
    private bool IsParkOpen()
    {
        if (Isplay && !parent.IsAlive)
            Close();
        return Isplay;
    }

    private void OnRoadsChanged(bool laid) => RefreshTarget();

    /// <summary>The map has changed, so each visitor asks again whether it is cut off.</summary>
    private void RefreshTarget() => ForEach(static visitor => visitor.SetRoadIsAccess());

    private void LoadVisitorLineUp() => ForEach(static visitor => visitor.LoadVisitorLineUp());

    private VisitorBase TakeFigure(VisitorOrigin origin)
    {
        var visitor = Pools.Take<VisitorBase>(CommonPath.Prefab_ab, CommonPath.Visitor, parent);
        ListOf(origin).Add(visitor);
        return visitor;
    }

    private List<VisitorBase> ListOf(VisitorOrigin origin) =>
        origin switch
        {
            VisitorOrigin.Ordinary => listHadVisitor,
            VisitorOrigin.Summoned => listHadCallVisitor,
            _ => listEventTeamVisitor,
        };

    private void ForEach(Action<VisitorBase> call)
    {
        ForEach(listHadVisitor, call);
        ForEach(listHadCallVisitor, call);
        ForEach(listEventTeamVisitor, call);
    }

    // A visitor may leave the list during its own call.
    private static void ForEach(List<VisitorBase> visitors, Action<VisitorBase> call)
    {
        for (int i = 0; i < visitors.Count; )
        {
            var visitor = visitors[i];
            Log.Guard(call, visitor);
            if (i < visitors.Count && visitors[i] == visitor)
                i++;
        }
    }
}
