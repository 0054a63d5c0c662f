/*
 * Fills the window from the running event and its table row when it opens, then redraws the time a
 * little less often than once a second. With no event running, the texts stay as they were.
 */
namespace Hollowmere.Game;

/// <summary>Tells of the running park event.</summary>
public sealed class MssageEventIng : ParkEventPanel
{
    private float time;

    public override void ShowMe()
    {
        if (Running is { } running)
            Fill(running, Tables.ParkEvents[running.EventID]);
        base.ShowMe();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The time gathers until it passes one second and then restarts from 0, so the excess is
        // dropped.
        if ((time += Clock.Delta) <= 1)
            return;
        time = 0;
        // TimeStar is shown while it is above 0, and TimeIng otherwise: 5 and 60 show 5, 0 and 60
        // show 60.
        if (Running is { } running)
            ShowTime(running.TimeStar > 0 ? running.TimeStar : running.TimeIng);
    }

    private void Fill(EventMsgType running, ParadiseEvent row)
    {
        SetText("EventName", ToolsUtil.GetTipsName(row.Desc));
        ShowTime(running.TimeIng);
        // Without a row in the tips table the description keeps its former text.
        if (Tables.Tips.Find(row.Desc) is { } tip)
            SetText("EventDesc", tip.Desc);
        ShowGoal(running, row);
        ShowRewards(Object["Bg/Down/Reward"], row.Reward, reward => reward.Num);
    }

    private void ShowGoal(EventMsgType running, ParadiseEvent row)
    {
        var kind = row.EventType;
        // Accidents use one layout, tourists and celebrities share the other, and a different kind
        // hides both.
        Control<Image>("Type1").Object.SetActive(kind == ParkEventKind.Accidents);
        Control<Image>("Type2").Object.SetActive(kind is ParkEventKind.TouristTeam or ParkEventKind.Celebrity);
        switch (kind)
        {
            case ParkEventKind.TouristTeam:
                SetText("Mssage2Title0", "游客观光");
                SetText("Mssage2Num0", $"{running.EndValue}/{running.MaxNum}");
                break;
            case ParkEventKind.Accidents:
                // The names of the event's accidents run together, each followed by a space.
                SetText("Mssage1Title0", string.Concat(row.EventID.Select(id => $"{Tables.Accidents[id].Name} ")));
                break;
            case ParkEventKind.Celebrity:
                SetText("Mssage2Title0", "名人访问");
                SetText("Mssage2Num0", "0/1");
                break;
        }
    }

    private void ShowTime(int seconds) => SetText("EventTime", $"剩余：{ToolsUtil.GetTimeFormat(seconds)}");
}
