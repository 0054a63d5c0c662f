/*
 * Lets the player pick a servant star for one shift, previews cost, yield and duration, and starts
 * the run. InitData supplies the shift, output row and building that the later steps read. Clicks
 * go through OnClick: a star button leads to ChooseStar and Choose, which redraws the preview, and
 * the dispatch button leads to Dispatch, which checks the conditions before StartShift spends the
 * cost and sets the building to work. chooseservant holds the choice between those clicks and is
 * null until one is made.
 */
namespace Hollowmere.Game;

/// <summary>The choice of a servant for one shift, with what it costs and brings.</summary>
public sealed class DispatchEffectUI : GuidedPanel
{
    private ArchitectureMap? architecture;
    private OutPutData configdata = null!;

    // The shift's position, from 1. A servant of that star earns the bonus.
    private int infoindex;
    private ServantData? chooseservant;
    private IReadOnlyList<SceneObject> servants = [];
    private ReusedRows listcost = null!;
    private ReusedRows listout = null!;

    /// <summary>
    /// The cast leaves the building null for any other data; the preview is then not drawn and
    /// Dispatch does nothing.
    /// </summary>
    public void InitData(int index, int outputid, object? data) =>
        (infoindex, configdata, architecture) = (index, Tables.Outputs[outputid], data as ArchitectureMap);

    public override void InitPanel()
    {
        base.InitPanel();
        servants = Object["BG/servants/Viewport/Content"].Children;
        listcost = new ReusedRows(Control<Image>("costitem").Object);
        listout = new ReusedRows(Object["BG/effect/have/Outs/outitem"]);
        // Set once, but the lambda reads the fields when asked, so it answers for the building and
        // shift that InitData set last.
        Object["BG/effect/have/luck"].Get<LockedTip>().Why = () =>
            architecture is { } building ? LockTips.Expired(building, configdata.Cost.AreHeld()) : "";
        SetText("withouttip", ToolsUtil.GetUIText(UiText.ChooseServant));
        SetText("CostText", ToolsUtil.GetUIText(UiText.Cost));
        SetText("OutText", ToolsUtil.GetUIText(UiText.Yield));
        SetText("DispatchBtnText", ToolsUtil.GetUIText(UiText.Dispatch));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        FollowGuide(true);
        // Shift 1 takes the text at FirstShift itself; an index outside the servant list leaves
        // the name alone.
        if (infoindex >= 1 && infoindex <= servants.Count)
            SetText("Effectname", ToolsUtil.GetUIText(UiText.FirstShift + infoindex - 1));
        for (int star = 1; star <= servants.Count; star++)
        {
            servants[star - 1].Get<Label>("DownPanel/Number").Text = $"{InBag(star).Count()}";
            servants[star - 1]["Bonus"].SetActive(star == infoindex);
        }
        // Drops the choice left from an earlier showing, so Dispatch cannot start with a stale
        // servant.
        Choose(null);
    }

    public override void HideMe()
    {
        base.HideMe();
        FollowGuide(false);
    }

    protected override void OnClick(string btnName)
    {
        if (IsHeldBack(btnName))
            return;
        base.OnClick(btnName);
        switch (btnName.Split('_'))
        {
            case ["Mask" or "backbtn"]:
                GoBack();
                break;
            case ["DispatchBtn"]:
                Dispatch();
                break;
            // Btn_3 splits into Btn and 3 and so picks star 3; the second part must be a number or
            // int.Parse throws.
            case ["Btn", var star]:
                ChooseStar(int.Parse(star));
                break;
        }
    }

    private static IEnumerable<Servant> InBag(int star) =>
        Player.ServantBig.Where(servant => servant.Kind.Start == star);

    private void GoBack()
    {
        HideMe();
        if (architecture is not null)
            Park.ShowDispatchPanelUI(architecture);
    }

    private void ChooseStar(int star)
    {
        // Only the kind of the first match is kept; StartShift looks up the servant itself later.
        if (InBag(star).FirstOrDefault() is { } servant)
            Choose(servant.Kind);
        else
            ToolsUtil.ShowTip("还没有拥有该星级的使魔！");
    }

    private void Choose(ServantData? kind)
    {
        chooseservant = kind;
        // A null kind equals no star, so every mark goes out.
        for (int star = 1; star <= servants.Count; star++)
            servants[star - 1]["bg/Choose"].SetActive(star == kind?.Start);
        Object["BG/effect/without"].SetActive(kind is null);
        Object["BG/effect/have"].SetActive(kind is not null);
        if (kind is not null && architecture is not null)
            SetServantData(architecture, kind);
    }

    private void SetServantData(ArchitectureMap building, ServantData kind)
    {
        listcost.ShowCosts(configdata.Cost);
        Object["BG/effect/have/Free"].SetActive(!configdata.Cost.Filled().Any());
        Object["BG/effect/have/luck"].SetActive(!configdata.Cost.AreHeld() || building.IsExpired);

        listout.HideAll();
        foreach (var output in configdata.OutPut.Filled())
            listout.ShowNext(
                ToolsUtil.GetSpriteByOutOrIncome(output.Type, output.Goods),
                YieldPreview.Text(output, building, kind, infoindex)
            );

        // CostTime times 60 gives seconds: 30 becomes 1800 before the building's reduction is
        // applied.
        int seconds = ToolsUtil.GetBuildCostTimeReduce(building.Config, configdata.CostTime * 60);
        SetText("TimeText", ToolsUtil.GetUIText(UiText.Duration, ToolsUtil.GetTimeFormat(seconds)));
    }

    private void Dispatch()
    {
        // The property pattern rejects a null building as well as an expired one, so building is
        // not null below.
        if (architecture is not { IsExpired: false } building || chooseservant is null || !configdata.Cost.AreHeld())
            return;

        // An accident may have struck since the shift was chosen.
        if (building.ArchiteData.State_Type != STATE_TYPE_IDLE)
            HideMe();
        else if (Park.CanBeVisited(building))
            StartShift(building, chooseservant);
        else
            ToolsUtil.ShowTip(UiText.Unreachable);
    }

    private void StartShift(ArchitectureMap building, ServantData kind)
    {
        building.ArchiteData.OutPutID = configdata.ID;
        foreach (var cost in configdata.Cost.Filled())
        {
            cost.Spend();
            OutOrCostMgr.Loaded?.CreatUseItemHarve(building.Core, cost.Type, cost.Num, cost.Goods);
        }
        // Only a star equal to the shift's position earns DispatchBonus: a 2-star servant does in
        // shift 2 but not in shift 3.
        if (kind.Start == infoindex)
            building.SetBuffIncrease(true, ArchitectureMap.DispatchBonus, false);
        ReportToTasks(building.Config);

        var servant = Player.ServantBig.Find(candidate => candidate.ExclId == kind.ID);
        Park.ArchitectureChangeStata(building, 0, configdata.CostTime, STATE_TYPE_WORK, servant);
        HideMe();
        Panels.HidePanel(CommonPath.ParkDispatchPanelUI);
    }

    private void ReportToTasks(BuildConfigData kind)
    {
        var tasks = Hub.TaskMgr;
        tasks.AddTaskConditionData(TASK_CONDITION_PARKDISPATCH, kind.ID, infoindex, 1);
        tasks.AddTaskConditionData(TASK_CONDITION_OVERALLDISPATCH, infoindex, 1);
        tasks.AddTaskConditionData(TASK_CONDITION_MAINTYPEBUILDDISPATCH, (int)kind.ArchitectureMainType, infoindex, 1);
        tasks.AddTaskConditionData(
            TASK_CONDITION_CHILDTYPEBUILDDISPATCH,
            (int)kind.ArchitectureChildType,
            infoindex,
            1
        );
    }
}
