namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class BuildTypeMgr : SingletonAutoMono<BuildTypeMgr>
{
    public List<BuildConfigData> ListBuildLevel = [];
    public List<FormulaData> ListFormulaLevel = [];

    public void UpdateLevel() { }
}
