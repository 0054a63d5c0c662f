/*
 * Runs two separate kinds of motion on a building part. InitBuildMove files the rides by curve,
 * and ShowRiders switches them through ReserMsg. Figures are instantiated at the first
 * ItemStartMove and then reused; whether one is out is read from its object's ActiveSelf.
 * InitMovePos must run before that start, because it supplies the waypoints and the parent.
 * InitMoveItem and ItemStopMove compare moveItemType, so a call for one sort leaves the other
 * alone.
 */
namespace Hollowmere.Game;

// What moves on a building besides its frames: riders on curves, and small figures between waypoints.
public sealed partial class ArchChild
{
    public const int AllFigures = -1;

    public readonly List<BuildMove> BuildMoveEllipse = [];
    public readonly List<BuildMove> BuildMoveHorizontal = [];
    public readonly List<BuildMove> BuildMoveVertical = [];

    /// <summary>Whether the figures come out for work or for visitors.</summary>
    public MoveItemType moveItemType;

    /// <summary>The description of each figure.</summary>
    public IReadOnlyList<Node> ListMoveItem = [];
    public int MoveItemLay;

    private readonly List<MoveItemBase> listMoveitem = [];
    private IReadOnlyList<SceneObject> ListMovePos = [];
    private SceneObject MoveParent = null!;
    private SceneObject? rides;

    public bool IsHadMoveItem => ListMoveItem.Count > 0;

    private bool HasFiguresOut => listMoveitem.Exists(IsOut);

    public void InitBuildMove()
    {
        rides = buildmain.Find("BuildMove");
        if (rides is null)
            return;
        rides.SetActive(true);
        var all = rides.GetAllInChildren<BuildMove>(includeInactive: true);
        all.ForEach(ride => ride.Init());
        File(BuildMoveEllipse, BuildMoveType.MoveType_Ellipse);
        File(BuildMoveHorizontal, BuildMoveType.MoveType_Horizontal);
        File(BuildMoveVertical, BuildMoveType.MoveType_Vertical);

        void File(List<BuildMove> list, BuildMoveType type)
        {
            // Emptied first, so a repeated InitBuildMove does not file a ride twice.
            list.Clear();
            list.AddRange(all.Where(ride => ride.buildMoveType == type));
        }
    }

    public void ShowRiders(bool isshow)
    {
        if (rides is null)
            return;
        foreach (var ride in BuildMoveEllipse.Concat(BuildMoveHorizontal).Concat(BuildMoveVertical))
            ride.ReserMsg(isshow);
    }

    public void InitMovePos() => (ListMovePos, MoveParent) = (buildmain["MovePos"].Children, buildmain["MoveParent"]);

    public void InitMoveItem(MoveItemType moveType)
    {
        if (moveType == moveItemType)
            ItemStartMove();
    }

    /// <summary>Brings the figures out, unless they are out already.</summary>
    public void ItemStartMove()
    {
        if (!IsHadMoveItem || HasFiguresOut)
            return;
        // Instantiates only while the list is empty; a later change of ListMoveItem brings no new
        // figures once some exist.
        if (listMoveitem.Count == 0)
            listMoveitem.AddRange(ListMoveItem.Select(figure => figure.Instantiate(MoveParent).Get<MoveItemBase>()));
        foreach (var figure in listMoveitem)
        {
            figure.Object.SetActive(true);
            figure.InitData(ListMovePos, MoveItemLay);
        }

        // Has to follow the activation above, because ShowOrHideNPCImage passes over figures that
        // are not out.
        DressFigures();
    }

    /// <summary>Evaluating a look-changing skill dresses the figures; without one they get their own look back.</summary>
    public void DressFigures()
    {
        if ((int)architectureMap.GetSkillData(true, SKILL_TYPE_CHANGE) <= 0)
            ShowOrHideNPCImage(isshow: false, type: 0, spriteid: 0);
    }

    /// <param name="type">A <see cref="MoveItemType"/> to stop only such figures, or <see cref="AllFigures"/>.</param>
    public void ItemStopMove(int type)
    {
        // AllFigures gets past this test because -1 is not taken for a MoveItemType; it must stay
        // outside that enum's values.
        if (Enum.IsDefined((MoveItemType)type) && (MoveItemType)type != moveItemType)
            return;
        foreach (var figure in listMoveitem)
            figure.HIdeMe();
    }

    /// <summary>
    /// Hands the motion from the former part to this one, only if figures were out there. It calls
    /// ItemStartMove directly, so moveItemType is not compared.
    /// </summary>
    public void TakeOverFigures(ArchChild former)
    {
        if (!former.HasFiguresOut)
            return;
        former.ItemStopMove(AllFigures);
        ItemStartMove();
    }

    /// <inheritdoc cref="MoveItemBase.ShowOrHideNPCImage"/>
    public void ShowOrHideNPCImage(bool isshow, int type, int spriteid)
    {
        foreach (var figure in listMoveitem)
        {
            if (IsOut(figure))
                figure.ShowOrHideNPCImage(isshow, type, spriteid);
        }
    }

    private static bool IsOut(MoveItemBase figure) => figure.Object.ActiveSelf;
}
