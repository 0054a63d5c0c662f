namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class EventGameDirector
{
    public EventDirectorData? NowDirector = null;
    public bool IsPlay = false;

    public void AddPolt(int id) { }

    public void InitAddPolt() { }
}
