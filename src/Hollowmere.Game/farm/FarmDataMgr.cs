namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class FarmDataMgr : BaseManager<FarmDataMgr>
{
    public void GetNewFarm(int ExclId) { }
}
