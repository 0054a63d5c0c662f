namespace Hollowmere.Templates;

/// <summary>The story's dialogue and the tutorial.</summary>
internal static partial class EventTemplates
{
    private const float SpeechHeight = 420;

    // High enough that a tap too many after the last line lands on the map, not on a button beneath.
    private const float SpeechLift = 450;

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.UICommon_ab, CommonPath.PoltPanelUi, DialoguePanel);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.GuidePanelUi, GuidePanel);
    }

    private static Node DialoguePanel() =>
        Panel<PoltMgr>(
                Blocker("Shade").Colored(Theme.Dim.WithAlpha(0.45f)),
                Moonlight("Moonlight"),
                Portrait("PlayerL", side: -1),
                Portrait("PlayerR", side: 1),
                Card(
                        "bg",
                        Theme.CardWidth,
                        SpeechHeight,
                        new Node("pointL").Size(0).At(-10, -6),
                        new Node("pointR").Size(0).At(10, -6),
                        Paragraph("WenBen", size: Theme.TitleText).Size(820, 230).Aligned(Anchors.Left),
                        Heading("NameText", width: 460).Named("NameL"),
                        NextMark("Next")
                    )
                    .Pin(Anchors.Bottom, 0, SpeechLift)
                    .With<Button>()
            )
            .Named(CommonPath.PoltPanelUi)
            .With<Button>();

    // Lifts a dark speaker off the shade.
    private static Node Moonlight(string name) =>
        Surface(name, Art.Surface("glow"))
            .Untouchable()
            .Colored(Theme.Cream.WithAlpha(0.8f))
            .Size(1700, 1500)
            .Pin(Anchors.Bottom, 0, SpeechLift - 100);

    // The portraits are cut off flat at the bottom, so they stand behind the box.
    private static Node Portrait(string name, int side) =>
        Picture(name, Art.Ui("Polt_1"), 0)
            .Size(616, 792)
            .Pin(Anchors.Bottom, side * 190, SpeechLift + SpeechHeight - 40)
            .With<SlideIn>(slide => slide.From = new Vector2(side * 70, 0));

    private static Node NextMark(string name) =>
        Picture(name, Art.Surface("round", Tone.Gold), 84)
            .Holding(Icon("Glyph", "right", 52).At(0, 3))
            .Pin(Anchors.BottomRight, -50, -4)
            .With<Bobbing>(bob => bob.Reach = new Vector2(12, 0));
}
