namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class EventGamePark
{
    public void InitTaskItemData() { }

    public List<GameParkData>? OnReceiving(int type, int value) => [];

    public void RigestUpdataTime(bool IsRigset) { }
}
