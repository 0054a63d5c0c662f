/*
 * Holds the park's visitor lists and the cell where visitors come in.
 */
namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class VisitorMgr : BaseManager<VisitorMgr>
{
    /// <summary>
    /// Must lie inside the walk grid, since ParkCells.Entrance takes its point as never null.
    /// </summary>
    public static readonly (int Column, int Row) birth = (51, 2);
    public List<VisitorBase> listHadVisitor = [];
    public List<VisitorBase> listHadCallVisitor = [];
    public List<VisitorBase> listEventTeamVisitor = [];
    public int MaxNumber = 0;

    public void Init() { }

    public void Close() { }

    public void UpdataMaxPopNum() { }

    public void SaveData() { }

    public void CreatVisitOutPut(int type) { }

    public void HideMode(bool isHide) { }
}
