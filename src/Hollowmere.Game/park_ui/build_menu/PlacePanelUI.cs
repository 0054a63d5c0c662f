/*
 * Shows what can be built or bought, one tab at a time. ShowMe asks Opening for a tab and perhaps
 * a kind to put first, and Show marks the tab button and fills one of two lists that share a
 * scroll view. InitTaskGotoUI has to be called before ShowMe to steer that choice, and HideMe
 * drops the request, so it serves one showing.
 */
namespace Hollowmere.Game;

/// <summary>The build menu: four tabs of building kinds and one of bundles for sale.</summary>
public sealed class PlacePanelUI : GuidedPanel
{
    private const int EntryGap = 45;

    private readonly CustomSV<object, Placeitem> customSV = new();
    private readonly CustomSV<object, ResourcesBuildItem> customBuySV = new();
    private ScrollView scroll = null!;
    private IReadOnlyList<SceneObject> tabButtons = [];
    private BuildData? pendingGoto;
    /// <summary>
    /// What Show drew last, kept after hiding. Opening falls back on it when a request leads to no
    /// unlocked tab.
    /// </summary>
    private (BuildTab Tab, BuildConfigData? First)? lastShown;

    /// <summary>Has the next showing open on the first kind that matches.</summary>
    public void InitTaskGotoUI(int builddata, BuildFilter type) =>
        pendingGoto = new BuildData { BuildType = type, Value = builddata };

    public override void InitPanel()
    {
        base.InitPanel();
        tabButtons = Object["BG/typebtns"].Children;
        SetText("topname", ToolsUtil.GetUIText(UiText.BuildMenu));
        // Button order, text numbers and BuildTab values must agree: tab 2 takes text 10144 and
        // stands for RoadsAndDecorations.
        for (int tab = 0; tab < tabButtons.Count; tab++)
            SetText($"btnname_{tab}", ToolsUtil.GetUIText(UiText.FirstBuildTab + tab));
        scroll = Object.Get<ScrollView>("BG/ScrollPlace");
        customSV.Attach(scroll, CommonPath.UIParkAb, CommonPath.Placeitem, gapY: EntryGap);
        customBuySV.Attach(scroll, CommonPath.UIParkAb, CommonPath.ResourcesBuildItem, gapY: EntryGap);
    }

    public override void ShowMe()
    {
        base.ShowMe();
        var (tab, first) = Opening();
        Show(tab, first);
        FollowGuide(true);
    }

    public override void HideMe()
    {
        base.HideMe();
        FollowGuide(false);
        pendingGoto = null;
        CloseLists();
    }

    protected override void HelpOpen(string btnname)
    {
        base.HelpOpen(btnname);
        // The list scrolls only while the given button name is empty.
        scroll.Enabled = btnname == "";
    }

    protected override void OnClick(string btnName)
    {
        if (IsHeldBack(btnName))
            return;
        if (btnName is "backbtn" or "Mask")
            HideMe();
        else
            Show((BuildTab)Object["BG/typebtns"][btnName].SiblingIndex, first: null);
        base.OnClick(btnName);
    }

    // A locked tab's list would let the player build what its cover is there to hold back.
    private (BuildTab, BuildConfigData?) Opening()
    {
        // With no tab unlocked this gives the enum's zero value, Attractions.
        var usual = Enum.GetValues<BuildTab>().FirstOrDefault(BuildTabs.IsUnlocked);
        if (pendingGoto is not { } wanted)
            return (usual, null);
        var kind = Tables.Builds.FirstOrDefault(row => row.Matches(wanted.BuildType, wanted.Value));
        // A request wins only if its kind has a tab and that tab is unlocked. Otherwise the last
        // shown tab opens, or the usual one if none was shown yet.
        return kind?.Tab() is { } tab && tab.IsUnlocked() ? (tab, kind) : lastShown ?? (usual, null);
    }

    private void Show(BuildTab tab, BuildConfigData? first)
    {
        lastShown = (tab, first);
        for (int i = 0; i < tabButtons.Count; i++)
            tabButtons[i]["choose"].SetActive(i == (int)tab);

        // Both lists are emptied, because the one shown before may be the other one and they fill
        // the same scroll view.
        CloseLists();
        scroll.ScrollToStart();
        List<object> entries = tab == BuildTab.Bundles ? [.. BuildTabs.OfferedBundles()] : [.. tab.Kinds(first)];
        if (tab == BuildTab.Bundles)
            customBuySV.Show(entries);
        else
            customSV.Show(entries);
        Object["BG/Empty"].SetActive(entries.Count == 0);
    }

    private void CloseLists()
    {
        customSV.CloseAll();
        customBuySV.CloseAll();
    }
}
