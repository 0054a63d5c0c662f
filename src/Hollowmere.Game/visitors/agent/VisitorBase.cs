namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class VisitorBase : AvatarBase
{
    public VisitorBaseData VisitorBaseData = new();
    public bool isAccess = false;
    public List<Point> listPoint = [];
    public int BirdBuildId_1 = -1;
    public int BirdBuildId_2 = -1;
    public VisitorAnimator image = null!;

    public void LineUpShowOrHide(bool show, ArchitectureMap architecture) { }

    public void ShowOrHideSkillName(bool isshow) { }
}
