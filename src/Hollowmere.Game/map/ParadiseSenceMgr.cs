namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ParadiseSenceMgr : SingletonMono<ParadiseSenceMgr>
{
    public bool IsLoaded = false;

    public void Save(string name) { }
}
