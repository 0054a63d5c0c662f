/*
 * Builds the countdown card with its progress bar, diamond speed-up and row of time tools.
 * BuildProgress puts the card in a panel for construction, and ProgressCard is public so that
 * other templates can use it with their own title, tools and emblem. TimeToolRow also serves the
 * production window's limited run. The tools' pictures and times come from Tables.Items, so those
 * tables must be loaded before a tree is built.
 */
namespace Hollowmere.Templates;

internal static partial class ParkUiTemplates
{
    /// <summary>
    /// The ids from the first tool on must be consecutive in Tables.Items. Four tiles of 186 with
    /// gaps of 14 take 786.
    /// </summary>
    private const int TimeToolCount = 4;

    /// <summary>The card "BG" of a countdown, with its speed-up and the four time tools from that item on.</summary>
    public static Node ProgressCard(string title, int firstToolId, Sprite? emblem = null) =>
        Card(
            "BG",
            940,
            980,
            Heading(title).Named("tipbg"),
            Picture("Halo", Art.Surface("glow"), 300).Pin(Anchors.Top, 0, -18),
            Picture("statatype", emblem, 128).Pin(Anchors.Top).Pivot(Anchors.Center).At(0, -168).Scaled(1.25f),
            Group(
                    "centrepanel",
                    Bar("process", "fill").FromTop(0, 72),
                    Caption("timetip").FromTop(0, 70, Theme.Gap),
                    SpeedButton().Pin(Anchors.Bottom),
                    GreyCover("luck", Icon("Glyph", "speed", 80).At(0, 6)).Size(520, 124).Pin(Anchors.Bottom)
                )
                .FromTop(300, 226, 80),
            Well(
                    "usetool",
                    Text("tip").Colored(Theme.Faded).FromTop(14, 60),
                    TimeToolRow("tools", firstToolId).FromBottom(24, 250)
                )
                .FromTop(556, 354, Theme.CardMargin),
            CloseButton("BtnBack")
        );

    /// <summary>
    /// Passes no emblem, so "statatype" starts without a sprite.
    /// </summary>
    private static Node BuildProgress() =>
        Panel<BuildProcessPanelUI>(Dimmer("Mask"), ProgressCard("tip", ItemIds.FirstBuildSpeedUp));

    /// <summary>
    /// The cover "luck" in ProgressCard repeats this size and pin; change both or part of the
    /// button stays uncovered.
    /// </summary>
    private static Node SpeedButton() =>
        Surface(
                "speedbtn",
                Art.Surface("button", Tone.Blue),
                Icon("Glyph", "speed", 68).Pin(Anchors.Left, 24, 6),
                Caption("btntip", size: Theme.ButtonText).Box(96, 0, 200, 112),
                Icon("costicon", "diamond", 60).Box(306, 26, 60, 60),
                PricePlaque("num", 34).Aligned(Anchors.Left).Box(390, 22, 124, 68)
            )
            .Size(520, 124)
            .Clickable();

    /// <summary>
    /// With a first id of n, "btn_0" to "btn_3" show the items n to n + 3.
    /// </summary>
    private static Node TimeToolRow(string name, int firstToolId) =>
        Row(
            name,
            14,
            Enumerable
                .Range(0, TimeToolCount)
                .Select(place => TimeTool($"btn_{place}", Tables.Items[firstToolId + place]))
        );

    /// <summary>
    /// Time is in minutes and is shown in hours only when it divides evenly: 120 gives "-2小时", 90
    /// gives "-90分钟". The pale cover "luck" comes last, so that it dims the whole tile and swallows
    /// its clicks.
    /// </summary>
    private static Node TimeTool(string name, ItemConfig tool) =>
        Tile(
                name,
                Picture("icon", Art.Get(CommonPath.BigTools, $"{tool.ImageName}"), 124).Pin(Anchors.Top, 0, -14),
                Text("addtime", tool.Time % 60 == 0 ? $"-{tool.Time / 60}小时" : $"-{tool.Time}分钟", 32)
                    .FromTop(138, 44, 8),
                Pill("numbg", Caption("num", size: 30)).Size(120, 42).Pin(Anchors.Bottom, 0, 22),
                Surface("luck", Art.Surface("rounded"))
                    .Colored(Theme.Cream.WithAlpha(0.55f))
                    .Stretch(6, 6, 6, 14)
                    .SwallowsClicks()
            )
            .Size(186, 250)
            .Clickable();
}
