namespace Hollowmere.Game;

/// <summary>Summons visitor groups and keeps them until they are invited into the park.</summary>
public sealed class VisitorCallMgr : BaseManager<VisitorCallMgr>
{
    private const int TopStar = 3;

    // More than the weights add up to; the rest goes to one star.
    private const float DrawTotal = 100;

    /// <summary>The stored groups by star.</summary>
    public readonly Dictionary<int, List<VisitorCall>> VisitorCallDic = [];

    /// <summary>The stored groups, saved beside the player record.</summary>
    public List<VisitorCall> listAllCall = [];

    // The id that the next group takes.
    private int CallID;

    /// <summary>Groups summoned since the last of the top star; the more, the better the odds. It is not saved.</summary>
    public int CallNum { get; private set; }

    private ILookup<int, VisitoCallrData> VisitorCallDataDic =>
        field ??= Tables.VisitorGroups.ToLookup(row => row.Star);

    /// <summary>One record for each kind among the groups, in the order first met.</summary>
    public static IEnumerable<VisitorUICall> Merge(IEnumerable<VisitorCall> groups) =>
        groups
            .GroupBy(group => group.data.ID)
            .Select(same => new VisitorUICall
            {
                Id = same.First().Id,
                data = same.First().data,
                Num = same.Count(),
            });

    /// <summary>Takes over the saved groups.</summary>
    public void Init(string str)
    {
        listAllCall = Json.Read<List<VisitorCall>>(str);
        CallID = listAllCall.Select(group => group.Id + 1).DefaultIfEmpty().Max();
        SplitListAll();
    }

    public List<VisitorCall> NewVisitorCall(int num)
    {
        var summoned = new List<VisitorCall>();
        for (int i = 0; i < num; i++)
            summoned.Add(Summon());
        return summoned;
    }

    public void ReMoveCallData(int callid)
    {
        if (listAllCall.Find(group => group.Id == callid) is not { } found)
            return;
        listAllCall.Remove(found);
        VisitorCallDic.GetValueOrDefault(found.data.Star)?.Remove(found);
    }

    public void SplitListAll()
    {
        VisitorCallDic.Clear();
        GetSortListServant(SORT_TYPE.SORT_STAR).ForEach(File);
    }

    /// <summary>The stored list itself, sorted with the lowest star first.</summary>
    public List<VisitorCall> GetSortListServant(SORT_TYPE type) =>
        type == SORT_TYPE.SORT_STAR ? listAllCall.SortBy(group => group.data.Star) : listAllCall;

    private VisitorCall Summon()
    {
        int star = 1 + ToolsUtil.RandomNum(ToolsUtil.GetArray(CallNum, [80, 15, 2.5f]), DrawTotal);
        var row = Dice.Pick([.. VisitorCallDataDic[star]]);
        var group = new VisitorCall { Id = CallID++, data = ToolsUtil.TransReflection(row) };
        if (!Player.ListCallVisionRace.Contains(row.Race))
            Player.ListCallVisionRace.Add(row.Race);
        CallNum = star == TopStar ? 0 : CallNum + 1;
        listAllCall.Add(group);
        File(group);
        return group;
    }

    private void File(VisitorCall group) => VisitorCallDic.ListAt(group.data.Star).Add(group);
}
