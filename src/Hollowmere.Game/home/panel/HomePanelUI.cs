/*
 * Keeps the player's currency, servant, visitor, star and level figures on screen and opens other
 * panels from its buttons. InitPanel fills the parts, then subscribes to the Bus messages and the
 * frame update; HideMe undoes both. The refresh methods copy from Counters, Ledger, Player and
 * Visitors, so a change there shows only once the matching method runs again. OnClick checks
 * HelpOpenBtnname before it acts on most buttons.
 */
namespace Hollowmere.Game;

/// <summary>The top bar and the scene tabs: the one panel that stays on screen in every scene.</summary>
public sealed partial class HomePanelUI : BasePanel
{
    /// <summary>
    /// ParkFraction points per point of the shown score: 90 gives 4.5. Being a float, it keeps the
    /// division from truncating.
    /// </summary>
    private const float FractionPerPoint = 20;

    /// <summary>The only control that the tutorial lets the player click; empty when any may be.</summary>
    public string HelpOpenBtnname = "";

    // The park whose servants are counted; 0 outside the park.
    private int gardenID;

    public override void InitPanel()
    {
        base.InitPanel();
        Object["UpPanel/Type"].SetActive(false);
        InitServantSummary();
        InitTaskNotices();
        EventButton.SetActive(false);
        RefreshVisitorNumber();
        gardenID = Park.GardenID;
        InitTabs();
        ShowOrHideParkBtn(true);
        Listen(true);
        Driver.AddUpdateListener(EachFrame);
        SetFraction();
        // The listeners hear only later messages, so the present event and finished task are shown
        // by calling the same handlers directly.
        FollowEvent();
        ShowTaskOver(InitTaskOver());
    }

    public override void ShowMe()
    {
        if (Player.IsHadNewTask)
            ShowOrHideTaskNew(true);
        CloseSummaryAtOnce();
        EventButton.SetActive(false);
        RefreshRunningEvent();
        base.ShowMe();
    }

    public override void HideMe()
    {
        base.HideMe();
        Listen(false);
        Driver.RemoveUpdateListener(EachFrame);
    }

    public void RefreshPlayData()
    {
        SetText("Diamondnum", ToolsUtil.ToUnitString(Counters.Diamonds));
        SetText("Goldnum", ToolsUtil.ToUnitString(Counters.Money));
        SetText("Humannum", $"{CountedServants.Count()}");
        // Without data for the open park, the star label and its bar keep their last content.
        if (Ledger.GetParkData(Park.GardenID) is { } park)
        {
            SetText("witchStarnum", $"LV：{park.LevelWitchStar}");
            Control<Image>("WitchStarfill").Fill = (float)park.WitchStar / Ledger.WitchStarCost(park.LevelWitchStar);
        }
        SetText("Levelnum", $"LV：{Counters.Level}");
        // Rows count from 0, so level 3 reads Rows[2]; 50 EXP against an Exp of 200 fills a
        // quarter. A level past the table has no row and shows a full bar.
        Control<Image>("Levelfill").Fill = Tables.Levels.Rows.ElementAtOrDefault(Counters.Level - 1) is { } level
            ? (float)Counters.EXP / level.Exp
            : 1;
    }

    public void RefreshVisitorNumber()
    {
        int present =
            Visitors.listHadVisitor.Count + Visitors.listHadCallVisitor.Count + Visitors.listEventTeamVisitor.Count;
        SetText("Visitornum", $"{present}/{Visitors.MaxNumber}");
    }

    /// <summary>Shows the park's score out of five and its assessed grade.</summary>
    public void SetFraction()
    {
        SetText("fraction", FormattableString.Invariant($"{Player.ParkFraction / FractionPerPoint}"));
        SetText("scoreLevel", $"{Player.AssessGrade}A");
    }

    /// <summary>The servant and visitor counters, which only the park has.</summary>
    public void ShowOrHideParkBtn(bool isshow)
    {
        Object["UpPanel/Human"].SetActive(isshow);
        Object["UpPanel/Visitor"].SetActive(isshow);
    }

    protected override void OnClick(string btnName)
    {
        // ButtonHuman and AddGoldBtn skip the tutorial's check. A click that is held back returns
        // here, so base.OnClick does not see it either.
        if (btnName is not ("ButtonHuman" or "AddGoldBtn") && IsHeldBack(HelpOpenBtnname, btnName))
            return;
        switch (btnName)
        {
            // While the summary is open the guard fails and the click only reaches base.OnClick,
            // so the rows are not filled again.
            case "ButtonHuman" when !Summary.ActiveSelf:
                ShowOrHideServant(true);
                FillSummary();
                break;
            case "Mask" or "Btnclose":
                ShowOrHideServant(false);
                break;
            case "BtnTask":
                Panels.ShowPanel<TaskPanelUI>(CommonPath.UICommon_ab, CommonPath.TaskPanelUI, E_UI_Layer.Mid);
                break;
            case "EventBtn":
                Panels.ShowPanel<MssageEventIng>(CommonPath.UIParkAb, CommonPath.MssageEventIng, E_UI_Layer.Bot);
                break;
            case "AddDiamondBtn":
                Panels.ShowPanel<PopBuyMoney>(CommonPath.UICommon_ab, CommonPath.PopBuyMoney, E_UI_Layer.Mid);
                break;
            case "BtnSetting":
                Panels.ShowPanel<SettingMgr>(CommonPath.UICommon_ab, CommonPath.SettingMgr, E_UI_Layer.Top);
                break;
        }
        base.OnClick(btnName);
    }

    /// <summary>
    /// One list serves both directions: a message added here is subscribed by InitPanel and dropped
    /// by HideMe.
    /// </summary>
    private void Listen(bool on)
    {
        Bus.Listen<string>(on, CommonMsg.HelpOpen, HelpOpen);
        Bus.Listen(on, CommonMsg.EventGameStar, FollowEvent);
        Bus.Listen(on, CommonMsg.EventGameNew, FollowEvent);
        Bus.Listen(on, CommonMsg.EventGameEnd, OnEventEnded);
        Bus.Listen<TaskData?>(on, CommonMsg.ShowTaskOver, ShowTaskOver);
    }

    private void EachFrame()
    {
        if (isshowUpdataEvent)
            RefreshRunningEvent();
        Cheats.Poll();
    }
}
