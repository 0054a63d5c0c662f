namespace Hollowmere.Templates;

internal static partial class ParkUiTemplates
{
    private const float ToolSize = 128;

    // The buttons stand on either side of the three scene tabs.
    private static Node MainScreen() =>
        Panel<ParkMainPanelUI>(
            Group(
                "DownPanel",
                ParkButton("PlaceBtn", 190, Tone.Gold, Icon("icon", "build")).Pin(Anchors.BottomRight, -10, 24),
                ParkButton("WareBtn", 150, Tone.Plum, Icon("icon", "warehouse"))
                    .Pin(Anchors.BottomRight)
                    .Pivot(Anchors.Center)
                    .At(-105, 330),
                ParkButton("RaceBtn", 150, Tone.Plum, Icon("icon", "favour"), caption: "好感")
                    .Pin(Anchors.BottomLeft, 24, 28),
                ParkButton("HideBtn", 124, Tone.Plum, Icon("icon", "eye"), Icon("hideicon", "eye_off"))
                    .Pin(Anchors.BottomLeft, 37, 216)
            )
        );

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
            .Holding(
                Caption("Text", caption, Math.Max(32, size * 0.22f)).FromBottom(-size * 0.06f, size * 0.3f, -Theme.Gap)
            )
            .Size(size, size * 1.05f)
            .Clickable();

    // No blocker: the map beneath must take the pointer.
    private static Node Toolbar() =>
        Panel<BuildChoosePanelUI>(
            Pill("Advice", Caption("Road", "按住草地拖动，铺出一条路"), Caption("Building", "拖动建筑，让门口挨着道路"))
                .Untouchable()
                .Size(620, 84)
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

    private static Node Tool(string name, Tone tone, string icon, string caption) =>
        RoundButton(name, tone, icon, ToolSize).Holding(Caption("Text", caption, 32).FromBottom(-26, 44));
}
