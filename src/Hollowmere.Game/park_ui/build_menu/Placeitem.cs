/*
 * Draws one kind of building as a two-sided card and starts its placement. The list hands a kind
 * to InitInfo, which resets the card to its front and redraws it through UpdataInfo. Presses go
 * through OnClick: buildBtn starts placing if costs and crew are met, and other buttons turn the
 * card. Cards are pooled, so InitInfo has to undo whatever state the last use left behind.
 */
namespace Hollowmere.Game;

/// <summary>A kind of building in the build menu: a card with its price on the front and its story on the back.</summary>
public sealed class Placeitem : BasePanel, IItemBase<object>
{
    private const float PreviewScale = 0.2f;
    private const float TurnSeconds = 0.25f;
    private const float EdgeOn = 90;

    private readonly List<ResourcesItem> listcost = [];
    private ReusedRows listoutput = null!;
    private BuildingPicture buildicon = null!;
    private BuildingPicture builddescicon = null!;
    private SceneObject front = null!;
    private SceneObject back = null!;
    /// <summary>
    /// The step that holds cost, time and crew. It is null when the kind has none, and the card
    /// then shows no cost and a time of zero.
    /// </summary>
    private BuildLvUpConfig? lvupconfig;
    private Tween? turning;

    public BuildConfigData configdata { get; private set; } = null!;

    // Experience is neither shown nor asked for.
    private IEnumerable<OutPutTypeData> Costs =>
        lvupconfig?.Cost.Filled().Where(cost => cost.Type != PLAYERDATA_TYPE_EXP) ?? [];

    /// <summary>
    /// Without a step, HasCrew gives null, and null != false is true, so only a known lack of a
    /// servant blocks building.
    /// </summary>
    private bool canbuild => Costs.All(ParkCosts.IsHeld) && lvupconfig?.HasCrew() != false;

    public void InitInfo(object info)
    {
        if (info is not BuildConfigData kind)
            return;
        (configdata, lvupconfig) = (kind, Tables.BuildSteps.Find(kind.Levelup));
        // A turn still running would go on changing the angles and swap the sides after the reset
        // below.
        turning?.Kill();
        front.Yaw = back.Yaw = 0;
        front.SetActive(true);
        back.SetActive(false);
        buildicon.Show(kind, isPlace: true);
        builddescicon.Show(kind, isPlace: true);
        UpdataInfo();
    }

    public void UpdataInfo()
    {
        DrawTexts();
        DrawCosts();
        DrawOutputs();
        DrawLock();
    }

    public override void HideMe()
    {
        buildicon.Clear();
        builddescicon.Clear();
        Pools.PushObj(CommonPath.Placeitem, Object);
    }

    protected override void OnCreate()
    {
        InitPanel();
        (front, back) = (Object["Info"], Object["Des"]);
        listoutput = new ReusedRows(front["bg/income/data/incomedata"]);
        buildicon = new BuildingPicture(front["Picture/icon"], PreviewScale);
        builddescicon = new BuildingPicture(back["Picture/descicon"], PreviewScale);
        // Reads configdata when it runs, so this one function, set at creation, serves whichever
        // kind the card shows then.
        front["lock/Cover"].Get<LockedTip>().Why = () => LockTips.Build(configdata);
    }

    protected override void OnClick(string btnName)
    {
        Sounds.Play(Sounds.Click);
        if (btnName != "buildBtn")
            TurnOver();
        else if (canbuild)
            StartPlacing();
        else
            ToolsUtil.ShowTip(UiText.NotEnough);
    }

    private void DrawTexts()
    {
        SetText("infoname", ToolsUtil.GetTipsName(configdata.Desc));
        SetText("descinfoname", ToolsUtil.GetTipsName(configdata.Desc));
        SetText("des", ToolsUtil.GetTipsDesc(configdata.Desc));
        // CostTime is multiplied by 60 before formatting: 2 is passed as 120.
        SetText("buildTime", ToolsUtil.GetTimeFormat((lvupconfig?.CostTime ?? 0) * 60));
        Control<Label>("infoType").ShowCategory(configdata);
        Control<Label>("descinfoType").ShowCategory(configdata);
        ToolsUtil.SetUIText(front["bg/cost/Text"], UiText.Cost);
    }

    private void DrawCosts()
    {
        // The chips go back to their pool before the list forgets them; otherwise the old ones
        // would stay in the container beside the new.
        listcost.ForEach(chip => chip.HideMe());
        listcost.Clear();
        foreach (var cost in Costs)
            AddChip(cost.Type, cost.Goods, cost.Num, cost.IsHeld());
        // A crew of star 0 adds no chip. The chip shows the full count, while its colour depends
        // on HasCrew, which one free servant satisfies.
        if (lvupconfig?.Crew() is { Star: > 0 } crew)
            AddChip(PLAYERDATA_TYPE_SERVANT, ToolsUtil.Getcointype(Park.GardenID), crew.Count, lvupconfig.HasCrew());
        // Judged after the crew chip, so a kind that costs nothing but needs a servant is not
        // shown as free.
        front["bg/cost/Free"].SetActive(listcost.Count == 0);
    }

    private void AddChip(PLAYERDATA_TYPE type, int id, int amount, bool held) =>
        listcost.Add(
            ToolsUtil.CreatResourcesData(
                type,
                ToolsUtil.ColorPrice(amount, held, onButton: true),
                id,
                front["bg/cost/data"]
            )
        );

    private void DrawOutputs()
    {
        listoutput.HideAll();
        // Only the first output id counts, and of its entries the first with a positive amount.
        // Entries of 10 and 5 show just the 10.
        var output = Tables
            .Outputs.Find(configdata.OutPutItem.FirstOrDefault())
            ?.OutPut.Filled()
            .FirstOrDefault(entry => entry.Num > 0);
        // The row is shown without an icon first, because the sprite is set by type and goods on
        // the image it returns.
        if (output is not null)
            ToolsUtil.SetUISpriteByOutOrIncome(
                listoutput.ShowNext(null, $"{output.Num}").Get<Image>("icon"),
                output.Type,
                output.Goods
            );
        if (configdata.CampNum != 0)
        {
            // The sign picks the icon and the amount is shown without it: -3 gives icon 1 and the
            // text 3, while 3 gives icon 2.
            var camp = Sprites.Ui($"{CommonPath.SaIconCamp}{(configdata.CampNum > 0 ? 2 : 1)}");
            var icon = listoutput.ShowNext(camp, $"{Math.Abs(configdata.CampNum)}").Get<Image>("icon");
            icon.Object.SetScale(1);
            icon.SetNativeSize();
        }
        front["bg/income"].SetActive(output is not null || configdata.CampNum != 0);
    }

    private void DrawLock()
    {
        int reason = Park.GetBuildLockStringId(configdata);
        // A reason above zero is also the number of the text that explains the lock. Time and cost
        // give way to that text.
        bool locked = reason > 0;
        front["lock"].SetActive(locked);
        front["bg/InfoTime"].SetActive(!locked);
        front["bg/cost"].SetActive(!locked);
        if (locked)
            ToolsUtil.SetUIText(front["lock/Text"], reason);
    }

    private void TurnOver()
    {
        // Until the swap halfway, the active side is still the one turning away, so a second press
        // would start a rival turn from a wrong angle.
        if (turning is { IsPlaying: true })
            return;
        var (shown, hidden) = front.ActiveSelf ? (front, back) : (back, front);
        // The hidden side starts edge-on at 90, where the shown side ends, so the swap cannot be
        // seen. Two turns of 0.25 make 0.5 in all.
        hidden.Yaw = EdgeOn;
        turning = new Sequence()
            .Append(shown.FlipTo(EdgeOn, TurnSeconds))
            .AppendCall(() =>
            {
                shown.SetActive(false);
                hidden.SetActive(true);
            })
            .Append(hidden.FlipTo(0, TurnSeconds))
            .OwnedBy(Object);
    }

    private void StartPlacing()
    {
        // Before this drawing's own signals, which ending an open drawing would undo.
        BuildChoosePanelUI.CancelOpenPlacement();
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, "buildbtn");
        // The menu is closed before the park takes over. For a road, the event goes out before
        // ShowCreatBuild is called.
        Panels.HidePanel(CommonPath.PlacePanelUI);
        if (configdata.IsRoad)
            Bus.EventTrigger(CommonMsg.OnClickBuildRoad, true);
        Park.ShowCreatBuild(configdata, lvupconfig);
    }
}
