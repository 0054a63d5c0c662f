/*
 * Builds the settings as two cards under one SettingMgr panel: the first with the music and sound
 * switches, the second with the credits. SwitchRow frames a Switch with its icon and caption, and
 * Credit makes one cell of the credits grid.
 */
namespace Hollowmere.Templates;

internal static partial class HomeTemplates
{
    /// <summary>
    /// Two rows of three: 2 × 350 + 30 = 730, within the 760 that the card's margins leave.
    /// </summary>
    private const int CreditSlots = 6;

    private static Node Settings() =>
        Panel<SettingMgr>(
            Blocker("Blocker"),
            Card(
                "BG",
                Theme.DialogWidth,
                740,
                Heading("Title", "设置"),
                SwitchRow("btnMusic", "music", "音乐").FromTop(110, 150, 70),
                SwitchRow("btnSound", "sound", "音效").FromTop(280, 150, 70),
                PushButton("Logo", Tone.Plum, "制作人员", "credits")
                    .Size(380, Theme.ButtonHeight)
                    .Pin(Anchors.Bottom, 0, 150),
                Text("VisText", size: 30).FromBottom(70, 50).Colored(Theme.Faded),
                CloseButton("SettingClose")
            ),
            // The heading of the settings lies beneath this larger card.
            Card(
                "Studio",
                Theme.CardWidth,
                1060,
                Heading("Title", "制作人员"),
                Grid("Play", 3, 30, Enumerable.Range(0, CreditSlots).Select(Credit)).Stretch(0, 130, 0, 170),
                Text("Thanks", "谢谢你来空月湖做客。").FromBottom(80, 60).Colored(Theme.Faded),
                CloseButton("StudioClose")
            )
        );

    /// <summary>
    /// The plain name belongs to the switch and the row gets a suffix, so btnMusic finds the
    /// control and not its frame. The caption stops 260 short of the right edge, clear of the
    /// switch, which begins at 230.
    /// </summary>
    private static Node SwitchRow(string name, string icon, string caption) =>
        Tile(
            $"{name}Row",
            Icon("Glyph", icon, 96).Pin(Anchors.Left, 34, 4),
            Text("Caption", caption, Theme.TitleText).Stretch(160, 0, 260, 8).Aligned(Anchors.Left),
            Switch(name).Pin(Anchors.Right, -40, 4)
        );

    /// <summary>
    /// Starts on, with the knob at the left: the On caption leaves room for it there, while the Off
    /// caption keeps 90 free at the right. The face names given to Toggling must match the child
    /// names.
    /// </summary>
    private static Node Switch(string name) =>
        Surface(
                name,
                Art.Surface("bar_track"),
                Caption("Off", "关").Stretch(14, 0, 90, 2),
                Surface("On", Art.Surface("fill", Tone.Green), Caption("Text", "开").Stretch(84, 0, 8, 2)).Stretch(5),
                Picture("OnRound", Art.Surface("medal", Tone.Gold), 90).Pin(Anchors.Left)
            )
            .Size(190, 76)
            .Toggling(on: true, onFace: "On", offFace: "Off");

    /// <summary>
    /// The tile starts 100 down, so the head of 200 covers its upper part. The name's top edge lies
    /// 126 from the bottom, 24 below the head.
    /// </summary>
    private static Node Credit(int index) =>
        new Node(
            $"Credit_{index}",
            Tile(
                    "headTextBg",
                    Text("Name", size: Theme.ButtonText).FromBottom(76, 50),
                    Text("Text", size: 30).FromBottom(30, 42).Colored(Theme.Plum)
                )
                .Stretch(0, 100, 0, 0),
            Group("headBG", Picture("Head", null, 200)).FromTop(0, 200)
        ).Size(260, 350);
}
