namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class EventGameCenter : SingletonAutoMono<EventGameCenter>
{
    public SENCE_NAME GameSence = default;
    public int GamePark = -1;
    public string OpenStr = "";
    public EventGameDirector Director = new();
    public EventGameTask TaskMgr = new();
    public EventGamePark EventPark = new();
    public EventGame EventGame = new();

    public void Init() { }

    public void LoadSence(SENCE_NAME sence) { }

    public void LoadSenceAction(SENCE_NAME sence, Action? action) { }

    public void ChangeSence() { }

    public void UpdataEvent(bool isRigest) { }

    public void PlayEnd() { }
}
