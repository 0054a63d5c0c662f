/*
 * Shows the shifts of an idle building and opens the servant choice for one of them. InitPanel
 * names the shift buttons and builds the annex slots, which are handed InitShowUI, the method that
 * redraws the section. OnClick sends a shift button to ChooseServant if OpensAt and the building's
 * level allow it, and any other button to the annexes.
 */
namespace Hollowmere.Game;

/// <summary>The section of an idle building: its shifts and its annex slots.</summary>
public sealed class DispatchInfo : BuildingSection
{
    private SceneObject ServantChoose = null!;
    private AnnexSlots annexes = null!;

    public override void InitPanel()
    {
        base.InitPanel();
        ServantChoose = Object["Servant/ServantChoose"];
        annexes = new AnnexSlots(Object["Subsidiary/Subbtns"], InitShowUI);
        SetTexts(("Subtip", UiText.Annexes), ("Statetip", UiText.Idle));
        for (int place = 0; place < ServantChoose.Children.Count; place++)
            SetTexts(($"btnname_{place}", UiText.FirstShift + place));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        InitShowUI();
    }

    protected override void Listen(bool on) => annexes.Bind(on ? architectureMap : null);

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        // A name that is no child of ServantChoose gives null and goes to the annexes; a covered
        // shift falls through and does nothing.
        if (ServantChoose.Find(btnName)?.SiblingIndex is not { } place)
            annexes.Press(btnName);
        else if (IsOpen(place))
            ChooseServant(architectureMap, place + 1, Kind.OutPutItem[place]);
    }

    private static void ChooseServant(ArchitectureMap building, int position, int output)
    {
        CloseProductionPanel();
        Panels.ShowPanel<DispatchEffectUI>(
            CommonPath.UIParkAb,
            CommonPath.DispatchEffectUI,
            E_UI_Layer.Mid,
            choice => choice?.InitData(position, output, building)
        );
    }

    private void InitShowUI()
    {
        DrawLevelAndCategory();
        CreatDispatchItem();
    }

    /// <summary>Covers the shifts that are not open yet, and says at which level each opens.</summary>
    private void CreatDispatchItem()
    {
        for (int place = 0; place < ServantChoose.Children.Count; place++)
        {
            var cover = ServantChoose.Children[place]["Btnluck"];
            cover.SetActive(!IsOpen(place));
            // A local for each pass: the lambda would otherwise share the loop's single place
            // variable and see its final value.
            int opensAt = OpensAt(place);
            cover.Get<LockedTip>().Why = () => opensAt > 0 ? LockTips.BuildingLevel(opensAt) : "";
        }
    }

    /// <summary>
    /// With OutPutItem 5, 0, 7 OpensAt gives 1, 0 and 2; the 0 fails the pattern, so the middle
    /// place stays closed at any level.
    /// </summary>
    private bool IsOpen(int place) => OpensAt(place) is > 0 and var level && Kind.Level >= level;

    // The n-th output there is opens at level n; 0 where there is none.
    private int OpensAt(int place) =>
        Kind.OutPutItem.ElementAtOrDefault(place) > 0 ? Kind.OutPutItem.Take(place + 1).Count(output => output > 0) : 0;
}
