namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class EventGame
{
    public EventMsgType? GetEvent() => default!;

    public void NewEventTask(int id) { }

    public void AddAccident(int acreID) { }

    public void OkAccident(int acreID) { }
}
