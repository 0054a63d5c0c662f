namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class ParkPanelUIDataMgr
{
    public void EventGameStar() { }

    public void EventGameEnd() { }

    public void EventGameNew() { }

    public void StartEventTeamCreatVisitor() { }

    public void UpdateFixTime() { }

    public void CloseEventVisitors() { }
}
