namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class OutOrCostMgr : SingletonMono<OutOrCostMgr>
{
    public void CreatHarve(SceneObject obj, PLAYERDATA_TYPE type, int num, int goods) { }

    public void CreatUseItemHarve(SceneObject obj, PLAYERDATA_TYPE type, int num, int goods) { }

    public void Init(int type) { }

    public void Close() { }
}
