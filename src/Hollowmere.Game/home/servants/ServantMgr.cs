namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ServantMgr : BaseManager<ServantMgr>
{
    public void InitServant() { }

    public void AddNewServant(int id, int num) { }

    public void RemoveServant(int id, int Garden, int Num) { }

    public bool IsServantNum(int id, int Garden, int Num) => default!;

    public Servant? GetStartServant(int Start, int Garden) => default!;

    public void ServantGoWark(Servant x) { }

    public Servant? GetServant(string id, int Type) => default!;

    public void RemoveIngAt(string id) { }

    public void RemoveBagAt(string id) { }

    public void LevelUp(string id) { }
}
