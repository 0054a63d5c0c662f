namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class VisitorCallMgr : BaseManager<VisitorCallMgr>
{
    public List<VisitorCall> listAllCall = [];

    public void Init(string str) { }
}
