namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class FarmsSenceMgr : SingletonMono<FarmsSenceMgr>
{
    public void CloseFarm() { }
}
