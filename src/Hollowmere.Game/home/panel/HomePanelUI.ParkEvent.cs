/*
 * Keeps the event button in step with the running park event. FollowEvent raises isshowUpdataEvent
 * and draws at once, and RefreshRunningEvent hands the running event, if there is one, to
 * RefeshEventBtn. That method redraws only when a displayed value differs from shownEvent.
 * OnEventEnded lowers the flag, opens the closing message and hides the button.
 */
namespace Hollowmere.Game;

// The button that shows the running park event.
public sealed partial class HomePanelUI
{
    // The button follows the event in every frame.
    private bool isshowUpdataEvent;

    // What it reads now, so that most frames format nothing.
    private (int Event, int TimeStar, int TimeIng, int EndValue, int MaxNum) shownEvent;

    private SceneObject EventButton => field ??= Object["UpPanel/EventBtn"];

    public void RefeshEventBtn(EventMsgType eventtype)
    {
        // Comes before the comparison because OnEventEnded hides the button without clearing
        // shownEvent; an unchanged state must still bring it back.
        EventButton.SetActive(true);
        // Tuples compare by value, so a change of EndValue from 3 to 4 alone causes a redraw. A
        // new figure on the button must be added here, or its changes go unnoticed.
        var state = (eventtype.EventID, eventtype.TimeStar, eventtype.TimeIng, eventtype.EndValue, eventtype.MaxNum);
        if (state == shownEvent)
            return;
        shownEvent = state;

        var row = Tables.ParkEvents[eventtype.EventID];
        var icon = EventButton.Get<Image>("icon");
        icon.ShowNative(Sprites.Get(CommonPath.EventIcon, IconOf(row)));
        SetText("eventtext", ProgressOf(eventtype, row.EventType));
    }

    /// <summary>
    /// The three kinds with an icon read the first EventID, which must exist for them; other kinds
    /// pass null on.
    /// </summary>
    private static int? IconOf(ParadiseEvent row) =>
        row.EventType switch
        {
            ParkEventKind.TouristTeam => Tables.TouristGroups[row.EventID[0]].ICON,
            ParkEventKind.Accidents => Tables.Accidents[row.EventID[0]].ICON,
            ParkEventKind.Celebrity => Tables.Celebrities[row.EventID[0]].ICON,
            _ => null,
        };

    /// <summary>
    /// While TimeStar is above zero the text counts down to the start. After that a tourist team
    /// with EndValue 3 and MaxNum 8 reads the time and "3/8"; a celebrity is always counted out of
    /// 1.
    /// </summary>
    private static string ProgressOf(EventMsgType running, ParkEventKind kind)
    {
        if (running.TimeStar > 0)
            return $"{ToolsUtil.GetUIText(UiText.EventAboutToStart)}\n{ToolsUtil.GetTimeFormat(running.TimeStar)}";
        string time = ToolsUtil.GetTimeFormat(running.TimeIng);
        return kind switch
        {
            ParkEventKind.TouristTeam => $"{time}\n{running.EndValue}/{running.MaxNum}",
            ParkEventKind.Celebrity => $"{time}\n{running.EndValue}/1",
            _ => time,
        };
    }

    private void FollowEvent()
    {
        isshowUpdataEvent = true;
        RefreshRunningEvent();
    }

    private void RefreshRunningEvent()
    {
        if (Hub.EventGame.Running is { } running)
            RefeshEventBtn(running);
    }

    private void OnEventEnded()
    {
        isshowUpdataEvent = false;
        Panels.ShowPanel<MssageEventEnd>(CommonPath.UIParkAb, CommonPath.MssageEventEnd, E_UI_Layer.Bot);
        EventButton.SetActive(false);
    }
}
