/*
 * Builds the farm's main screen: a window onto the current run, a row of actions and a grid of
 * doors. FarmPanel places the three bands, RunWindow fills the first, and Door is called once per
 * cell with its index, calling GradeMark in turn for its stars. A door holds the pictures for its
 * different states at once, stacked in one place, so whoever drives it has to show and hide them.
 */
namespace Hollowmere.Templates;

internal static partial class FarmTemplates
{
    /// <summary>
    /// With four columns this gives three rows, which is the height FarmPanel allows, so another
    /// count needs a new layout.
    /// </summary>
    private const int DoorCount = 12;
    private const int Grades = 3;
    private const float DoorArt = 196;

    /// <summary>
    /// The grid fills its band exactly: three rows of 230 with two gaps of 12 make 714, and four
    /// doors of 241 with three gaps make 1000 across. btnExplore and btnSpeed have no pin and share
    /// the middle of the row, so they are not meant to show together. The board's negative margins
    /// let it stick out past the doors, and it comes first to stay behind them.
    /// </summary>
    private static Node FarmPanel() =>
        Panel<FarmUi>(
            Group(
                    "Main",
                    Surface("Board", Art.Surface("night")).Stretch(-18, 440, -18, -8),
                    RunWindow().FromTop(0, 524),
                    Group(
                            "Actions",
                            PushButton("btnLevelUp", Tone.Plum, "升级", "upgrade").Pin(Anchors.Left),
                            PrimaryButton("btnExplore", icon: "explore", label: "btnExploreText"),
                            PushButton("btnSpeed", Tone.Blue, "加速", "speed"),
                            PushButton("btnReceipt", Tone.Gold, "全部收获", "harvest").Pin(Anchors.Right)
                        )
                        .FromTop(538, Theme.ButtonHeight),
                    Group(
                            "Centre",
                            Group("BG", Grid("Secret", 4, 12, Enumerable.Range(0, DoorCount).Select(Door)).Grouped())
                        )
                        .FromTop(664, 714)
                )
                .Stretch(40, 306, 40, 226)
        );

    /// <summary>
    /// The frame follows the film so that it covers the picture's edges. The "Play" icon is pinned
    /// by its centre to the bar's left end, so it starts with half its 76 outside the bar.
    /// </summary>
    private static Node RunWindow() =>
        Group(
            "Top",
            Surface("Film", Sprite.Of(FarmMapMgr.FarmShowMap, Anchors.Center)).Size(950, 475),
            Surface("Frame", Art.Get(FarmArt, "window")),
            Plaque("PlayIngText", size: 34).FromTop(44, 60, 60),
            Bar(
                    "Progress_Bg",
                    "Progress_Ing",
                    Tone.Gold,
                    Icon("Play", "servant", 76).Pin(Anchors.Left).Pivot(Anchors.Center)
                )
                .Size(800, 44)
                .Pin(Anchors.Bottom, 0, 48),
            PushButton("btnEsc", Tone.Rose, "收回", "store").Size(220, 96).Pin(Anchors.TopRight, -44, -44)
        );

    /// <summary>
    /// Order matters here: the selection lies at the back, the item over the open and closed doors,
    /// and the lock over the item. Toggling finds its face by the name "Chosen", so the two must
    /// match. The time is a sibling of its plate, 46 high within 52, and has to move with it.
    /// </summary>
    private static Node Door(int id) =>
        Surface(
                $"Door_{id}",
                Art.Ui("Panel_Farm_1"),
                Selection("Chosen").Holding(Surface("Light", Art.Surface("rounded")).Colored(Theme.Gold).Stretch(14)),
                Picture("Leaf", Art.Get(FarmArt, "door_closed"), DoorArt),
                Picture("Portal", Art.Get(FarmArt, "door_open"), DoorArt),
                Picture("Item", null, 96).At(0, -4),
                Picture("Lock", Art.Get(FarmArt, "door_locked"), DoorArt),
                Pill("TimePlate").FromBottom(14, 52, 22),
                Plaque("Level").Size(110, 40).Pin(Anchors.TopLeft, 16, -4).Aligned(Anchors.Left),
                Group("Quality", Enumerable.Range(1, Grades).Select(GradeMark))
                    .Size(36, 110)
                    .Pin(Anchors.TopRight, -10, -12),
                Caption("Time", size: 34).FromBottom(17, 46, 10),
                Icon("EndImage", "gift", 84)
                    .Pin(Anchors.BottomRight, -6, 6)
                    .With<Bobbing>(bob => bob.Reach = new Vector2(0, 10))
            )
            .Size(241, 230)
            .Toggling(onFace: "Chosen")
            .With<LockedTip>()
            .With<FarmSecret>();

    /// <summary>
    /// Turns a star row into a column without gaps. Three stars of 36 make 108, which fits the 110
    /// of "Quality". The range starts at 1 because the number is both the name's suffix and the
    /// count of stars.
    /// </summary>
    private static Node GradeMark(int stars) =>
        StarRow($"Grade_{stars}", stars, 36).Arranged(LayoutKind.Column, 0).Gathered(Anchors.Top);
}
