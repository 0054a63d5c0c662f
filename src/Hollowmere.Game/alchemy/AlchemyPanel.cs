/*
 * Switches between the three tabs and shows what a craft has yielded. InitPanel finds the tab
 * components and initialises each, which has to come before ShowMe, since that opens the craft tab
 * at once. Tab changes pass through OnValueChanged, which redraws the toggle and lets ShowTab
 * activate the chosen tab and hide the others. Between ShowMe and HideMe the panel also listens
 * for AlchemyOutPutData, which the craft tab raises after a purchase.
 */
namespace Hollowmere.Game;

/// <summary>The workshop's window, with a tab each for crafting, experiments and strengthening.</summary>
public sealed class AlchemyPanel : BasePanel
{
    public const string CraftTab = "btnAlchemy";
    public const string ExperimentTab = "btnExperiment";
    public const string StrengthenTab = "btnSevent";

    private AlchemyOutItemMgr OutPutMgr = null!;
    private AlchemyMgr AlchemyMgr = null!;
    private AlchemyExperiment ExperimentMgr = null!;
    private AlchemySevent SeventMgr = null!;
    private string ValueChangedName = "";

    public override void InitPanel()
    {
        base.InitPanel();
        InitFind();
    }

    public override void ShowMe()
    {
        RigestMsg(true);
        ShowChangedInit();
        base.ShowMe();
    }

    public override void HideMe()
    {
        RigestMsg(false);
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName == "CloseBtn")
            HideMe();
    }

    protected override void OnValueChanged(string toggleName, bool value)
    {
        if (value)
        {
            base.OnValueChanged(toggleName, value);
            Bus.EventTrigger(CommonMsg.OnTouchBaseClick, toggleName);
        }
        // SetToggle sets the value silently, so this does not raise Changed and come back here.
        AlchemyLook.SetToggle(Control<Toggle>(toggleName), value, "Btn_Task_2", "Btn_Task_1");
        if (value && toggleName != ValueChangedName)
            ShowTab(toggleName);
        // Recorded for "off" calls too, which ShowChangedInit relies on.
        ValueChangedName = toggleName;
    }

    private void InitFind()
    {
        OutPutMgr = Object.Get<AlchemyOutItemMgr>("OutItemMgr");
        AlchemyMgr = Object.Get<AlchemyMgr>("BG/Alchemy");
        ExperimentMgr = Object.Get<AlchemyExperiment>("BG/Experiment");
        SeventMgr = Object.Get<AlchemySevent>("BG/Sevent");
        ExperimentMgr.Init();
        AlchemyMgr.Init();
        SeventMgr.Init();
    }

    private void RigestMsg(bool on) => Bus.Listen<(FormulaData, string)>(on, CommonMsg.AlchemyOutPutData, ShowOutItem);

    /// <summary>
    /// The "off" calls come first so that ValueChangedName holds the strengthen tab when the craft
    /// call arrives. Without them, reopening after a visit that ended on the craft tab would find
    /// the name unchanged and skip ShowTab.
    /// </summary>
    private void ShowChangedInit()
    {
        OnValueChanged(ExperimentTab, false);
        OnValueChanged(StrengthenTab, false);
        OnValueChanged(CraftTab, true);
    }

    private void ShowTab(string toggleName)
    {
        AlchemyTab chosen = toggleName switch
        {
            ExperimentTab => ExperimentMgr,
            StrengthenTab => SeventMgr,
            _ => AlchemyMgr,
        };
        foreach (var tab in (AlchemyTab[])[AlchemyMgr, ExperimentMgr, SeventMgr])
            tab.Object.SetActive(tab == chosen);
        chosen.Show();
    }

    private void ShowOutItem((FormulaData Formula, string Text) result)
    {
        if (
            result.Formula.Type
            is PLAYERDATA_TYPE_TOOLS
                or PLAYERDATA_TYPE_RESOURCES
                or PLAYERDATA_TYPE_FARM
                or PLAYERDATA_TYPE_PARK
                or PLAYERDATA_TYPE_SERVANT
        )
            OutPutMgr.Show(result.Formula, result.Text);
        // An experiment tab that is open is shown afresh, even for a type that OutPutMgr is not
        // given.
        if (ExperimentMgr.Object.ActiveSelf)
            ExperimentMgr.Show();
    }
}
