/*
 * Builds the map editor as a scene of its own plus the pieces it takes from the catalog.
 * EditorScene reuses the coast and the manager nodes of MapTemplates, aims the camera, and gives
 * the editor its buildable outline. Register supplies the panel, the palette button, the number
 * label and the anchor marker as methods that build them on request. PlayableLand feeds both the
 * editor's limit and the golden line, so what is drawn is the outline that the editor receives.
 */
namespace Hollowmere.Templates;

/// <summary>The map editor.</summary>
internal static class EditorTemplates
{
    /// <summary>
    /// Shared by the input fields, the palettes and the palette buttons. The positions in
    /// EditorPanel are plain numbers worked out for it: fields run from 20 to 104, so the command
    /// row starts at 116. Changing the height means moving those too.
    /// </summary>
    private const float RowHeight = 84;
    private const float StartZoom = 20;

    public static IEnumerable<Scene> Scenes => [new("editor", EditorScene)];

    // The beach and the gate lie before it, and the last three rows must stay unbuildable.
    private static Vector2[] PlayableLand => Isometric.Outline(-0.5f, 99.5f, 4.5f, 36.5f);

    /// <summary>
    /// The panel comes from the park's interface bundle, the other three from the prefab bundle.
    /// The names are the lookup keys, so each must equal the one its user asks for.
    /// </summary>
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.UIParkAb, nameof(MapEditUI), EditorPanel);
        catalog.Add(CommonPath.Prefab_ab, MapEditUI.ArchPbf, PaletteButton);
        catalog.Add(
            CommonPath.Prefab_ab,
            MapEditUI.MaskId,
            () => WorldText(MapEditUI.MaskId, 2, SortLayers.OnArchitecture)
        );
        catalog.Add(CommonPath.Prefab_ab, MapObjects.MaskCore, AnchorMarker);
    }

    private static Node[] EditorScene() =>
        [
            MapTemplates.Coast(),
            MapTemplates.Manager<MaskMgr>(),
            MapTemplates.Manager<DiySenceMgr>(),
            new Node(nameof(CreateMapController)).With<CreateMapController>(control =>
            {
                // One pixel expressed in world units.
                control.Damping = 1 / Sprite.PixelsPerUnit;
                (FollowCamera.Main.Position, FollowCamera.Main.OrthographicSize) = (
                    Isometric.Position(50, 10),
                    StartZoom
                );
            }),
            new Node(nameof(ParadiseEdit))
                .With<ParadiseEdit>(editor => editor.Box2D = PlayableLand)
                .With<LineView>(outline =>
                {
                    // The first corner is added again at the end, because the line only joins
                    // successive points and would otherwise leave the last side open.
                    outline.Points.AddRange([.. PlayableLand, PlayableLand[0]]);
                    (outline.Color, outline.Width, outline.SortLayer) = (Theme.Gold, 0.2f, SortLayers.OnArchitecture);
                }),
        ];

    /// <summary>
    /// The clickable box is two units wide and high, centred on the origin, and independent of the
    /// star's scale. It carries the same tag as the scenery pieces, so code that picks by that tag
    /// meets both.
    /// </summary>
    private static Node AnchorMarker() =>
        new Node(MapObjects.MaskCore, Decal("Star", Art.Icon("star"), SortLayers.OnArchitecture).Scaled(1.6f))
            .Pickable(Polygon.Box(Rect.Around(Vector2.Zero, new Vector2(2))))
            .Tagged(ConstantUtils.TagDiySence);

    private static Node EditorPanel() =>
        Panel<MapEditUI>(
            Tile(
                    "Commands",
                    Row(
                            "Fields",
                            10,
                            Field("XInput", "列", "100", 130, 3),
                            Field("YInput", "行", "40", 130, 3),
                            Field("MapNameInPut", "地图", ConstantUtils.SaveDataFirstMap, 300, 32),
                            Field("MaskNum", "区域", "10001", 160, 6)
                        )
                        .FromTop(20, RowHeight),
                    Row(
                            "Buttons",
                            10,
                            Command("CreateButton", Tone.Plum, "新建", "plus"),
                            Command("LoadButton", Tone.Plum, "载入", "book"),
                            Command("SaveButton", Tone.Green, "保存", "check"),
                            Command("DelButton", Tone.Rose, "删除", "delete"),
                            Command("ShowButton", Tone.Blue, "编号", "eye")
                        )
                        .FromTop(116, Theme.TabHeight),
                    Text("Help", "拖动摆放 · 按住 A 点迷雾：设定区域 · 右键点迷雾：换边框", Theme.SmallText)
                        .FromBottom(18, 40)
                        .Colored(Theme.Faded)
                )
                .FromTop(10, 276, 4),
            Tile("Palettes", Palette("Acrh", "建筑", 2), Palette("Diy", "景物", 1), Palette("Mask", "迷雾", 0))
                .FromBottom(10, 316, 4),
            Pill("BG", Caption("TouchName", "先新建地块，再摆放或载入", 30).Stretch(20, 0, 20, 0))
                .Size(640, 64)
                .At(0, 620)
        );

    /// <summary>
    /// Puts a caption at the left and an input box at the right of a node exactly as wide as both.
    /// The starting text is set through the component together with the length limit, so a longer
    /// default needs a larger limit.
    /// </summary>
    private static Node Field(string name, string caption, string text, float width, int maxLength)
    {
        // Allows 32 units a character plus a gap of 12: one character gives 44, so a box of 130
        // makes a field 174 wide. The estimate suits full-width characters at size 30.
        float captionWidth = caption.Length * 32 + 12;
        return new Node(
            $"{name}Field",
            Text("Caption", caption, 30).Size(captionWidth, RowHeight).Pin(Anchors.Left),
            InputBox(name, "")
                .Size(width, RowHeight)
                .Pin(Anchors.Right)
                .With<InputField>(field => (field.Text, field.MaxLength) = (text, maxLength))
        ).Size(captionWidth + width, RowHeight);
    }

    private static Node Command(string name, Tone tone, string text, string icon) =>
        PushButton(name, tone, text, icon).Size(196, Theme.TabHeight);

    /// <summary>
    /// Counts rows upwards from zero. With a row height of 84 and a gap of 10, rows 0, 1 and 2
    /// start at 22, 116 and 210; the last ends at 294, inside the tile's 316. A fourth row would
    /// need a taller tile.
    /// </summary>
    private static Node Palette(string name, string caption, int fromBottom) =>
        Group(
                $"{name}Palette",
                Text("Caption", caption, 32).Size(90, RowHeight).Pin(Anchors.Left),
                ScrollList(name, horizontal: true, content => content.Stacked(LayoutKind.Row, 8)).Stretch(96, 0, 0, 0)
            )
            .FromBottom(22 + fromBottom * (RowHeight + 10), RowHeight, Theme.Gap);

    private static Node PaletteButton() =>
        Well(MapEditUI.ArchPbf, Text("Text", size: Theme.SmallText)).Size(196, RowHeight).Clickable();
}
