namespace Hollowmere.Game;

/// <summary>The root of the map editor's scene. It carries out the commands of the panel and the pointer.</summary>
public sealed partial class ParadiseEdit : Component
{
    private const byte MaskAlpha = 177;

    // By the area's number, from 1.
    // csharpier-ignore
    private static readonly int[] MaskColors =
    [
        0x191970, 0x4169ff, 0x6495ed, 0xb0c4de, 0x4682b4, 0x87cefa, 0x5f9ea0, 0xafeeee, 0x00ced1, 0x008080, 0x3cb371,
        0x228b22, 0x556b2f, 0xfafad2, 0xbdb76b, 0xdaa520, 0xa0522d, 0xff7f50, 0xff6347, 0xbc8f8f, 0x8b0000, 0xc0c0c0,
        0x808080, 0x000000, 0x483d8b, 0x6a5acd, 0x8a2be2, 0xba55d3, 0xffffff, 0x800080, 0xee82ee, 0xc71585, 0xdb7093,
    ];

    public CreateAcreGird Gird = null!;

    /// <summary>The outline of the playable land; cells outside it are saved locked.</summary>
    public Vector2[] Box2D = [];

    private MapEditUI? EditUi;

    public static Color GetMaskColor(int id) =>
        (id >= 1 && id <= MaskColors.Length ? Color.Hex(MaskColors[id - 1]) : Color.White) with
        {
            A = MaskAlpha,
        };

    /// <summary>The type that a building gives its cells.</summary>
    public static ACRE_TYPE GetType(ArchitectureMap building) => ArchitectureMapMgr.GetType(building);

    /// <summary>Gives the cells in a world rectangle a type, and a tint to show it.</summary>
    public void SetArchiecture(Rect rect, ACRE_TYPE type)
    {
        foreach (var cell in Gird.Cells.Where(cell => ToolsUtil.IsInRectArea(cell.Object.Position, rect)))
        {
            cell.Data.AcreType = type;
            cell.Picture.Color = type == ACRE_TYPE.ROAD ? Color.From(0.8f, 0.8f, 0.8f) : Color.From(0.2f, 0.8f, 0.2f);
        }
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        RigestMsg(false);
        Panels.ClosePanel(nameof(MapEditUI));
    }

    private static void Del(bool isDel) => CreateMapController.GetInstance().isDel = isDel;

    private static void SetOnMaskID(int id) => CreateMapController.GetInstance().MaskId = id;

    private static void DelectArchiecture(int id) => Buildings.RemoveData(id);

    private static void DelectMask(int id) => MaskMgr.GetInstance().ReMoveAt(id);

    private static void DelectDiy(int id) => DiySenceMgr.GetInstance().ReMoveAt(id);

    private void Init()
    {
        Gird = CreateAcreGird.Make();
        MapObjects.Make(nameof(ArchitectureMapMgr));
        RigestMsg(true);
        Panels.ShowPanel<MapEditUI>(
            CommonPath.UIParkAb,
            nameof(MapEditUI),
            E_UI_Layer.BasePanel,
            panel => EditUi = panel ?? EditUi
        );
    }

    private void RigestMsg(bool on)
    {
        Bus.Listen<int[]>(on, CommonMsg.Create, Create);
        Bus.Listen<string>(on, CommonMsg.Load, Load);
        Bus.Listen<string>(on, CommonMsg.Save, Save);
        Bus.Listen<bool>(on, CommonMsg.Del, Del);
        Bus.Listen<int>(on, CommonMsg.DelectArchiecture, DelectArchiecture);
        Bus.Listen<int>(on, CommonMsg.DelectMask, DelectMask);
        Bus.Listen<int>(on, CommonMsg.DelectDiy, DelectDiy);
        Bus.Listen<int>(on, CommonMsg.OnUnLonkType, SetOnMaskID);
        Bus.Listen<SceneObject>(on, CommonMsg.TouchMaskObj, SetOnMaskOBj);
    }

    private void Create(int[] size)
    {
        Gird.CreateGrid(size[0], size[1]);
        MaskMgr.GetInstance().RedrawLocks();
        FollowCamera.Main.Position = Isometric.Position(size[0] / 2, size[1] / 2);
        EditUi?.SetTouchName($"新建 {size[0]} × {size[1]}");
    }

    private void SetOnMaskOBj(SceneObject obj)
    {
        if (obj.TryGet<Mask>() is not { } mask || EditUi?.TypedArea() is not { } area)
            return;
        mask.Data.AttachedId = area;
        (obj.View!.Color, obj.View.Enabled) = (GetMaskColor(NumberOf(area)), true);
    }

    // The colours count from 1, so an area of the table goes by its place there.
    private static int NumberOf(int area) =>
        Tables.Areas.Find(area) is { } row ? Tables.Areas.Rows.IndexOf(row) + 1 : area;
}
