// TODO: declarations only; the owner replaces this file.
namespace Hollowmere.Game;

public sealed class DiySenceMgr : SingletonMono<DiySenceMgr>
{
    public void SetDiykData(string text) { }
}
