/*
 * Switches between the three scenes and keeps the tab marks in step. A player's press comes
 * through OnValueChanged, a task's go-to through OnChangeTaskToggle; both close the old tab's
 * content and save, then load the new scene and mark its tab. oldbtnname holds the chosen tab
 * throughout, and gardenID is set along the way for the servant summary.
 */
namespace Hollowmere.Game;

// The tabs are the player's only way from one scene to another.
public sealed partial class HomePanelUI
{
    public const string WitchTab = "WitchBtn";
    public const string ParkTab = "ParkBtn";
    public const string FarmTab = "FarmBtn";

    private static readonly Dictionary<string, (SENCE_NAME Scene, int Label)> Tabs = new()
    {
        [WitchTab] = (SENCE_HOME, UiText.WitchTab),
        [ParkTab] = (SENCE_PARADISE, UiText.ParkTab),
        [FarmTab] = (SENCE_FAEMS, UiText.FarmTab),
    };

    // The chosen tab.
    private string oldbtnname = "";

    /// <summary>Takes a task's go-to to its tab; the go-to runs once that scene is ready.</summary>
    public void OnChangeTaskToggle(string oldname, string nowname)
    {
        BuildChoosePanelUI.CancelOpenPlacement();
        if (oldname == nowname)
        {
            // No scene has to load, so the go-to can run now.
            TaskHelper.InvokeTaskGotoAction();
            return;
        }
        OnToggleFalse(oldname);
        // Both toggles are set silently, since OnValueChanged would otherwise repeat the closing
        // and loading done here.
        GetControl<Toggle>(oldname)?.SetSilently(false);
        OnToggleTaskTrue(nowname);
        GetControl<Toggle>(nowname)?.SetSilently(true);
    }

    /// <summary>Takes the tabs away while a building is being placed.</summary>
    public void IsTouchLong(bool istouchlong)
    {
        foreach (string tab in Tabs.Keys)
            TabNamed(tab).Object.SetActive(!istouchlong);
        Object["BtnUnlock"].SetActive(!istouchlong);
    }

    /// <summary>
    /// A true for the tab already chosen only announces the click; the scene is not loaded again.
    /// </summary>
    protected override void OnValueChanged(string toggleName, bool value)
    {
        base.OnValueChanged(toggleName, value);
        if (!value)
            OnToggleFalse(toggleName);
        else if (toggleName == oldbtnname)
            Bus.EventTrigger(CommonMsg.OnTouchBaseClick, toggleName);
        else
            OnToggleTrue(toggleName);
    }

    private static void CloseContentOf(string tab)
    {
        switch (tab)
        {
            case WitchTab:
                Panels.ClosePanel(CommonPath.CallPanelUI);
                Panels.ClosePanel(CommonPath.AlchemyPanelUI);
                Panels.ClosePanel(CommonPath.HomeMgr);
                break;
            case ParkTab:
                BuildChoosePanelUI.CancelOpenPlacement();
                Visitors.Close();
                Park.ClosePark();
                break;
            case FarmTab:
                // Loaded is null when there is no farm scene to close.
                FarmsSenceMgr.Loaded?.CloseFarm();
                break;
        }
    }

    private Toggle TabNamed(string name) => Control<Toggle>(name);

    private void InitTabs()
    {
        foreach (var (name, tab) in Tabs)
        {
            ToolsUtil.SetUIText(TabNamed(name).Object["Text"], tab.Label);
            // A press on the chosen tab changes no value, so it is passed on by hand and ends in
            // the repeat branch of OnValueChanged.
            TabNamed(name).ClickedAgain += () => OnValueChanged(name, true);
        }
        // Marks the park as the starting tab without loading a scene.
        ChangeBtnChoose(ParkTab, true);
    }

    private void HelpOpen(string btnname)
    {
        // Kept because OnToggleTrue asks IsHeldBack again with this name before it loads anything.
        HelpOpenBtnname = btnname;
        foreach (string tab in Tabs.Keys)
            TabNamed(tab).Interactable = !IsHeldBack(btnname, tab);
    }

    private void OnToggleTrue(string name)
    {
        if (IsHeldBack(HelpOpenBtnname, name))
            return;
        LoadSceneOf(name);
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, name);
        ChangeBtnChoose(name, true);
    }

    /// <summary>
    /// Unlike OnToggleTrue, this ignores held-back tabs and sends no click event.
    /// </summary>
    private void OnToggleTaskTrue(string name)
    {
        LoadSceneOf(name);
        ChangeBtnChoose(name, true);
    }

    private void OnToggleFalse(string name)
    {
        ChangeBtnChoose(name, false);
        if (!Tabs.ContainsKey(name))
            return;
        CloseSummaryAtOnce();
        CloseContentOf(name);
        // Saved after the content is closed, so that what closing changes is included.
        SaveMgr.GetInstance().SaveAll();
    }

    private void LoadSceneOf(string name)
    {
        if (!Tabs.TryGetValue(name, out var tab))
            return;
        // Set before the load and before ChangeBtnChoose, whose RefreshPlayData then runs with the
        // new garden.
        gardenID = name == ParkTab ? Park.GardenID : 0;
        Hub.LoadSence(tab.Scene);
    }

    private void ChangeBtnChoose(string name, bool chosen)
    {
        // Unmarks the tab in oldbtnname, whatever name was passed. The call for the tab being left
        // must therefore come before the one for the new tab, or it would clear the new mark.
        Mark(oldbtnname, false);
        if (!chosen)
            return;
        oldbtnname = name;
        RefreshPlayData();
        Mark(name, true);
    }

    private void Mark(string name, bool chosen)
    {
        // Lets through the empty name held before the first choice, and toggles that are not tabs.
        if (!Tabs.ContainsKey(name))
            return;
        TabNamed(name).Object["icon"].SetActive(!chosen);
        TabNamed(name).Object["choose"].SetActive(chosen);
    }
}
