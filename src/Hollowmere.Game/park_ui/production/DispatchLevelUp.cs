/*
 * Previews the next level-up of a building and starts it on a tap. ShowMe fetches the level's
 * configuration, and the cost rows, crew, effects and lock are drawn from it. IsLocked decides
 * both the cover and whether OnClick goes on. HideMe clears the picture before the section returns
 * to the pool.
 */
namespace Hollowmere.Game;

/// <summary>The section that shows a building's next level-up and starts it.</summary>
public sealed class DispatchLevelUp : BuildingSection
{
    private const float PreviewScale = 0.18f;

    private BuildLvUpConfig lvupconfig = null!;
    private ReusedRows listcost = null!;
    private ReusedRows listincomes = null!;
    private BuildingPicture buildicon = null!;

    /// <summary>
    /// Worked out afresh at each read, so a tap is judged by what is held then, not when the
    /// section was drawn.
    /// </summary>
    private bool IsLocked => !lvupconfig.Cost.AreHeld() || !lvupconfig.HasCrew() || architectureMap.IsExpired;

    public override void InitPanel()
    {
        base.InitPanel();
        listcost = new ReusedRows(Object["Costs/costitem"]);
        listincomes = new ReusedRows(Object["income/incomes/incomeitem"]);
        buildicon = new BuildingPicture(Object["Picture/buildicon"], PreviewScale);
        Object["btnlock"].Get<LockedTip>().Why = () =>
            LockTips.Expired(architectureMap, lvupconfig.Cost.AreHeld() && lvupconfig.HasCrew());
        SetTexts(
            ("costtext", UiText.Cost),
            ("incometext", UiText.LevelUpEffects),
            ("lvupbtnText", UiText.LevelUp),
            ("timetip", UiText.Duration)
        );
    }

    public override void ShowMe()
    {
        base.ShowMe();
        // ParkDispatchPanelUI adds this section only when the same lookup is not null.
        lvupconfig = Park.GetConfigBylevel(Record)!;
        SetText("leuptime", ToolsUtil.GetTimeFormat(lvupconfig.CostTime * 60));
        DrawCrew();
        listcost.ShowCosts(lvupconfig.Cost);
        Object["btnlock"].SetActive(IsLocked);
        listincomes.HideAll();
        // A missing tip row yields no lines and so no rows.
        foreach (string line in Tables.Tips.Find(lvupconfig.Desc)?.Desc.Split('\n') ?? [])
            listincomes.ShowNext().Get<Label>("incometip").Text = line;
        buildicon.Show(Kind);
    }

    public override void HideMe()
    {
        buildicon.Clear();
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (IsLocked)
            return;
        if (!Park.CanBeVisited(architectureMap))
        {
            ToolsUtil.ShowTip(UiText.Unreachable);
            return;
        }

        // Closing first lets a paid finish end its run before the level-up takes the building over.
        CloseProductionPanel();
        // Read after closing, since the end of a paid run may change the state; the section keeps
        // its building while hidden.
        if (Record.State_Type is STATE_TYPE_IDLE or STATE_TYPE_WORK)
            Park.BuildLvUp(architectureMap);
    }

    private void DrawCrew()
    {
        var (star, count) = lvupconfig.Crew();
        Object["Servant"].SetActive(star > 0);
        if (star <= 0)
            return;
        SetText("ServantNum", ToolsUtil.ColorPrice(count, lvupconfig.HasCrew(), onButton: true));
        var icon = Control<Image>("ServantIcon");
        icon.ShowNative(ServantData.PictureOfStar(star));
        StarMarks.ShowRank(Object["Servant/ServantStart"], Object["Servant/Servantexclusive"], star);
    }
}
