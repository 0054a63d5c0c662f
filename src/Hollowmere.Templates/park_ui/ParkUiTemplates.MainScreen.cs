/*
 * Describes the two node trees that lie over the park's map: the main screen with its four medal
 * buttons, and the build toolbar with its advice pill and row of five tools. Register hands
 * MainScreen and Toolbar to the catalog as delegates, and each call returns a new tree. ParkButton
 * and Tool keep the buttons of a tree alike by deriving glyph and caption sizes from the button's
 * own size.
 */
namespace Hollowmere.Templates;

internal static partial class ParkUiTemplates
{
    /// <summary>
    /// RoundButton makes a tool 128 wide and 134.4 high (128 * 1.05). The row "downbtns" is 190
    /// high, which leaves room for the captions that hang below the discs.
    /// </summary>
    private const float ToolSize = 128;

    // The buttons stand on either side of the three scene tabs.
    private static Node MainScreen() =>
        Panel<ParkMainPanelUI>(
            Group(
                "DownPanel",
                ParkButton("PlaceBtn", 184, Tone.Gold, Icon("icon", "build")).Pin(Anchors.BottomRight, -18, 28),
                ParkButton("WareBtn", 136, Tone.Plum, Icon("icon", "warehouse")).Pin(Anchors.BottomRight, -42, 244),
                ParkButton("RaceBtn", 136, Tone.Plum, Icon("icon", "favour"), caption: "好感")
                    .Pin(Anchors.BottomLeft, 42, 28),
                ParkButton("HideBtn", 136, Tone.Plum, Icon("icon", "eye"), Icon("hideicon", "eye_off"))
                    .Pin(Anchors.BottomLeft, 42, 196)
            )
        );

    /// <summary>
    /// A null second icon is dropped by OfType, so most buttons get one glyph. "HideBtn" gets two
    /// of the same size in the same spot, so either can stand in for the other. At size 184 a glyph
    /// is 121.44 wide and raised by 9.2. The "Text" plaque is added even when the caption is empty.
    /// </summary>
    private static Node ParkButton(
        string name,
        float size,
        Tone tone,
        Node icon,
        Node? otherIcon = null,
        string caption = ""
    ) =>
        Surface(
                name,
                Art.Surface("medal", tone),
                new[] { icon, otherIcon }.OfType<Node>().Select(glyph => glyph.Size(size * 0.66f).At(0, size * 0.05f))
            )
            .Holding(MedalCaption("Text", caption, size))
            .Size(size, size * 1.05f)
            .Clickable();

    // No blocker: the map beneath must take the pointer.
    private static Node Toolbar() =>
        Panel<BuildChoosePanelUI>(
            Pill(
                    "Advice",
                    Caption("Road", "从路旁的草地拖起；划过旧路会擦掉它"),
                    Caption("Blocked", "这里放不下，拖到空地上吧").Colored(Theme.Gold),
                    Caption("NoRoad", "拖动或旋转，让门口的箭头落在路上").Colored(Theme.Gold),
                    Caption("CutOff", "这条路没通到大门，游客走不过来").Colored(Theme.Gold),
                    Caption("Decoration", "点「确定」摆下，不摆了就点「取消」"),
                    Caption("Ready", "位置不错，点「确定」吧")
                )
                .Untouchable()
                .Size(760, 84)
                .Pin(Anchors.Bottom, 0, 70),
            new Node(
                "BG",
                new Node(
                    "downbtns",
                    Tool("btndelete", Tone.Rose, "delete", "拆除"),
                    Tool("btnrecovery", Tone.Plum, "store", "收起"),
                    Tool("btncancel", Tone.Rose, "cross", "取消"),
                    Tool("btnrotate", Tone.Gold, "rotate", "旋转"),
                    Tool("btnsure", Tone.Green, "check", "确定")
                )
                    .Size(0, 190)
                    .Stacked(LayoutKind.Row, Theme.Gap)
            ).Size(0)
        );

    /// <summary>
    /// The plaque starts 26 below the disc's foot and is 44 high, so its upper 18 overlap the disc.
    /// </summary>
    private static Node Tool(string name, Tone tone, string icon, string caption) =>
        RoundButton(name, tone, icon, ToolSize).Holding(Plaque("Text", caption).FromBottom(-26, 44));
}
