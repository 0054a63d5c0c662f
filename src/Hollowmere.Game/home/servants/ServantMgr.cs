namespace Hollowmere.Game;

public enum SORT_TYPE
{
    SORT_STAR,
}

/// <summary>Recruits, employs, spends and evolves the servants of the player record.</summary>
public sealed class ServantMgr : BaseManager<ServantMgr>
{
    /// <summary>Where <see cref="GetServant"/> looks.</summary>
    public const int InBag = 0,
        AtWork = 1;

    /// <summary>The filter of <see cref="NewServant"/> that lets every park's kinds come.</summary>
    public const int AnyPark = -1;

    /// <summary>The <see cref="Servant.ArchitectureId"/> of a servant that serves nothing.</summary>
    public const int Free = -1;

    private const int LowestRareStar = 3;
    private const int ParkIdBase = 10000;
    private const float TotalWeight = 100;

    /// <summary>The bag by park and star, in filing order.</summary>
    public readonly Dictionary<int, Dictionary<int, List<Servant>>> ServantDic = [];

    // The kinds by star, of the parks that were open at the run's first recruit.
    private readonly Dictionary<int, List<ServantData>> ServantDataDic = [];

    /// <summary>Servants made since the last rare one; the more, the better the odds. It is not saved.</summary>
    public int callNum { get; private set; }

    public void InitServant()
    {
        ServantDic.Clear();
        Player.ServantBig.ForEach(File);
    }

    /// <summary>Recruits by the star draw.</summary>
    /// <param name="Type">A park's id or number, to prefer its kinds, or <see cref="AnyPark"/>.</param>
    public List<Servant> NewServant(int num, int Type)
    {
        var recruits = new List<Servant>();
        for (int i = 0; i < num; i++)
            recruits.Add(Make(() => DrawKind(Type)));
        GetSortListServant(SORT_TYPE.SORT_STAR);
        return recruits;
    }

    public void AddNewServant(int id, int num)
    {
        if (Tables.ServantKinds.Find(id) is not { } kind)
            return;
        for (int i = 0; i < num; i++)
            Make(() => kind);
    }

    /// <summary>Any servant of the row's star counts.</summary>
    public bool IsServantNum(int id, int Garden, int Num) => PeersOf(id, Garden)?.Count >= Num;

    /// <summary>Spends servants of the row's star, the last filed first.</summary>
    public void RemoveServant(int id, int Garden, int Num)
    {
        var peers = PeersOf(id, Garden);
        for (; Num > 0 && peers is [.., var last]; Num--)
        {
            peers.Remove(last);
            Player.ServantBig.Remove(last);
        }
    }

    public Servant? GetServant(string id, int Type) =>
        (Type == InBag ? Player.ServantBig : Player.ServantIng).Find(servant => servant.id == id);

    public Servant? GetStartServant(int Start, int Garden) =>
        Filed(Garden, Start)?.Find(servant => servant.ArchitectureId == Free);

    public void ServantGoWark(Servant x)
    {
        RemoveBagAt(x.id);
        Player.ServantIng.Add(x);
    }

    /// <summary>Ends a servant's work, which uses it up.</summary>
    public void RemoveIngAt(string id)
    {
        if (GetServant(id, AtWork) is not { } servant)
            return;
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_USESERVANT, servant.Kind.Start, 1);
        Player.ServantIng.Remove(servant);
        Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, 1, ItemIds.SpentServant);
    }

    public void RemoveBagAt(string id)
    {
        if (GetServant(id, InBag) is not { } servant)
            return;
        Filed(servant.Kind.Garden, servant.Kind.Start)?.Remove(servant);
        Player.ServantBig.Remove(servant);
    }

    /// <summary>Evolves a servant of the bag.</summary>
    public void LevelUp(string id)
    {
        if (GetServant(id, InBag) is not { } servant)
            return;
        servant.ExclId = Tables.ServantKinds[servant.Kind.Evolution].ID;
        SplitListAll();
    }

    public void SplitListAll()
    {
        GetSortListServant(SORT_TYPE.SORT_STAR);
        InitServant();
    }

    /// <summary>The bag itself, sorted with the lowest star first.</summary>
    public List<Servant> GetSortListServant(SORT_TYPE type) =>
        type == SORT_TYPE.SORT_STAR ? Player.ServantBig.SortBy(servant => servant.Kind.Start) : Player.ServantBig;

    // The kind is chosen late because the draw's odds already count this servant.
    private Servant Make(Func<ServantData> chooseKind)
    {
        callNum++;
        var kind = chooseKind();
        if (kind.Start >= LowestRareStar)
            callNum = 0;

        var servant = new Servant
        {
            id = ToolsUtil.GetRamdonId(),
            ArchitectureId = Free,
            ExclId = kind.ID,
        };
        Player.ServantBig.Add(servant);
        File(servant);
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_HADSERVANTLV, kind.Start, 1);
        return servant;
    }

    private ServantData DrawKind(int park)
    {
        if (ServantDataDic.Count == 0)
        {
            foreach (var kind in Tables.ServantKinds.Where(kind => Player.ParadiseOpenType.Contains(kind.Garden)))
                ServantDataDic.ListAt(kind.Start).Add(kind);
        }

        int star = 1 + ToolsUtil.RandomNum(ToolsUtil.GetArray(callNum, [80, 15, 2.5f, 2.5f]), TotalWeight);
        var kinds = ServantDataDic[star];
        var preferred = kinds.FindAll(kind => kind.Garden == park || kind.Garden % ParkIdBase == park);
        return Dice.Pick(preferred.Count > 0 ? preferred : kinds);
    }

    private void File(Servant servant)
    {
        ServantDic.TryAdd(servant.Kind.Garden, []);
        ServantDic[servant.Kind.Garden].ListAt(servant.Kind.Start).Add(servant);
    }

    private List<Servant>? Filed(int park, int star) => ServantDic.GetValueOrDefault(park)?.GetValueOrDefault(star);

    private List<Servant>? PeersOf(int kindId, int park) =>
        Tables.ServantKinds.Find(kindId) is { } kind ? Filed(park, kind.Start) : null;
}
