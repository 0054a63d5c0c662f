namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class GifeDataMgr : BaseManager<GifeDataMgr>
{
    public void SetTrigger(OutPutTypeData type) { }
}
