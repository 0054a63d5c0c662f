/*
 * Builds one building's panel from pooled sections and lets arrows step through other buildings.
 * ShowMe subscribes to the clock, calls InitShowUI to stack what SectionsOf names, then gathers
 * the cycle. StepTo swaps the building and runs InitShowUI again, which first returns the old
 * sections to the pool. A section may close the panel itself, even while being bound, so the order
 * of listening, adding and clearing matters.
 */
namespace Hollowmere.Game;

/// <summary>A building's production panel: a stack of sections chosen by how it earns and what it is doing.</summary>
public sealed class ParkDispatchPanelUI : BasePanel
{
    private const float BottomMargin = 10;

    private readonly List<BuildingSection> sections = [];

    // The buildings that the arrows step through.
    private List<ArchitectureMap> cycle = [];
    private int index;

    public ArchitectureMap architectureMap { get; private set; } = null!;

    // The index may be left over from a longer cycle, when the building shown is not in this one.
    private int PreviousPlace => (index > 0 && index <= cycle.Count ? index : cycle.Count) - 1;
    /// <summary>
    /// Wraps at the end: in a cycle of 3, index 2 leads to 0.
    /// </summary>
    private int NextPlace => index + 1 < cycle.Count ? index + 1 : 0;

    public void InitData(ArchitectureMap architecture) => (architectureMap, cycle) = (architecture, []);

    public override void ShowMe()
    {
        base.ShowMe();
        // Subscribed before InitShowUI, because that may hide the panel; HideMe must find the
        // subscription there to remove it.
        Bus.Listen(true, CommonMsg.UpdataTime, UpdataTime);
        InitShowUI();
        CreatAllDispatchBuild();
    }

    public override void HideMe()
    {
        ClosePanel();
        base.HideMe();
        Bus.Listen(false, CommonMsg.UpdataTime, UpdataTime);
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Mask" or "btnback")
            HideMe();
        else if (cycle.Count > 0)
            StepTo(btnName == "btnleft" ? PreviousPlace : NextPlace);
    }

    private static IEnumerable<string> SectionsOf(ArchitectureMapData record)
    {
        var (kind, earns) = (record.Data, record.Data.OutputKind);
        bool limited = kind.BuildType == BuildSource.TimeLimited;
        bool idle = record.State_Type == STATE_TYPE_IDLE;
        // The range follows the declared order of OutputKind, so moving or inserting a member
        // there can change which buildings have shifts.
        bool hasShifts = earns is >= OutputKind.Dispatched and <= OutputKind.PaidAtEnd;
        if (earns == OutputKind.StandingBonus)
            yield return CommonPath.DispatchAutoInfo;
        else if (!hasShifts || record.State_Type is not (STATE_TYPE_IDLE or STATE_TYPE_WORK))
            yield break;
        else
        {
            yield return idle ? CommonPath.DispatchInfo
            : limited ? CommonPath.ProcessPayInfo
            : CommonPath.ProcessInfo;
            if (earns != OutputKind.PaidAtEnd && !limited)
                yield return CommonPath.DispatchLineUp;
        }

        // An idle building that gets this far may level up however it earns; one that is not idle
        // needs automatic work or a standing bonus.
        bool mayLevelUp = idle || earns is OutputKind.StandingBonus or OutputKind.Automatic;
        if (mayLevelUp && kind.Star < BuildConfigData.TopStar && Park.GetConfigBylevel(record) is not null)
            yield return CommonPath.DispatchLevelUp;
    }

    private void InitShowUI()
    {
        SetText("buildname", ToolsUtil.GetTipsName(architectureMap.Config.Desc));
        ClosePanel();
        foreach (string name in SectionsOf(architectureMap.ArchiteData))
        {
            // Added to the list before it is bound, so that if binding closes the panel,
            // ClosePanel returns this section too.
            sections.Add(Pools.Take<BuildingSection>(CommonPath.UIParkAb, name, Object["BG"]));
            sections[^1].InitParkData(architectureMap);

            // A run that is just over closes the panel as its section is bound.
            if (!Object.ActiveSelf)
                return;
        }
        UpdataTime();
        SetBgSize();
    }

    private void ClosePanel()
    {
        // Hiding a section can run code that reaches the panel again; with the list already
        // emptied, no section is pushed to the pool twice.
        BuildingSection[] closing = [.. sections];
        sections.Clear();
        foreach (var section in closing)
            section.HideMe();
    }

    private void UpdataTime()
    {
        bool limited = architectureMap.Config.TimeLimit > 0;
        Control<Image>("lasttime").Object.SetActive(limited);
        if (limited)
            SetText(
                "timetip",
                ToolsUtil.GetUIText(UiText.ExpiresIn, ToolsUtil.GetTimeFormat(architectureMap.GetBuildTimeLimit()))
            );
    }

    // The window stays centred, so its head and its stack follow its top edge.
    private void SetBgSize()
    {
        var (tip, window) = (Object["Tip"].Rect, Control<Image>("Image").Object.Rect);
        // With a tip of 100 and sections of 300 and 200 the window is 610 high, the tip sits at
        // 305 and the stack at 205.
        window.Height = tip.Height + sections.Sum(section => section.Object.Rect.Height) + BottomMargin;
        tip.Offset = new Vector2(0, window.Height / 2);
        Object["BG"].Rect.Offset = tip.Offset - new Vector2(0, tip.Height);
    }

    private void CreatAllDispatchBuild()
    {
        cycle = Buildings.ListArchitcture.FindAll(building =>
            building.ArchiteData
                is {
                    State_Type: STATE_TYPE_IDLE or STATE_TYPE_WORK,
                    Data.OutputKind: OutputKind.Dispatched or OutputKind.Automatic
                }
        );
        // If the building shown is not in the cycle, index keeps its old value; the arrows allow
        // for that.
        if (cycle.IndexOf(architectureMap) is >= 0 and var place)
            index = place;
    }

    private void StepTo(int place)
    {
        index = place;
        architectureMap = cycle[index];
        InitShowUI();
    }
}
