/*
 * Declares five scenes for trying out parts of the framework, with the panels and list entries
 * they need. Each scene pairs a name with a factory for its nodes, and its Start node puts the
 * real work off until the stage runs it. The list scenes then ask for a panel by the bundle and
 * type name under which Register filed it, while the others show a grid of buttons bound to
 * methods of the component on trial.
 */
namespace Hollowmere.Templates;

/// <summary>The scenes in which developers try pieces of the framework.</summary>
internal static class DeveloperTemplates
{
    /// <summary>
    /// Shared by both kinds of entry, whichever way their list scrolls.
    /// </summary>
    private const float EntryWidth = 300;
    private const float EntryHeight = 360;

    /// <summary>
    /// Each read makes new Scene objects, but the nodes are made only when a scene's factory is
    /// called.
    /// </summary>
    public static IEnumerable<Scene> Scenes =>
        [
            new("test-web", () => [Field(), WhenStarted(() => Show(WebPanel()))]),
            new("test-tasks", () => [new Node(nameof(Test)).With<Test>(), WhenStarted(ShowTaskTrial)]),
            new("test-sector", () => [Sector(), WhenStarted(ShowSectorTrial)]),
            new("test-list", () => [Field(), WhenStarted(ShowList<CustomSVTest>)]),
            new("test-strip", () => [Field(), WhenStarted(ShowList<CustomSHTest>)]),
        ];

    /// <summary>
    /// The keys are type names, and ShowList asks with typeof(T).Name, which yields the same
    /// string. Renaming a class therefore keeps both sides in step, while a literal here could
    /// drift apart from it.
    /// </summary>
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.UICommon_ab, nameof(CustomSVTest), VerticalList);
        catalog.Add(CommonPath.UICommon_ab, nameof(CustomSHTest), HorizontalList);
        catalog.Add(CommonPath.UICommon_ab, nameof(CustomSVTestItem), BuildingEntry<CustomSVTestItem>);
        catalog.Add(CommonPath.UICommon_ab, nameof(CustomSHTestItem), BuildingEntry<CustomSHTestItem>);
    }

    /// <summary>
    /// Setup hands the action to the stage's Later instead of running it while the tree is being
    /// made. The task and sector trials depend on this, since they look up their component on the
    /// current stage and need it to be there.
    /// </summary>
    private static Node WhenStarted(Action start) => new Node("Start").Setup(made => made.Stage.Later(start));

    /// <summary>
    /// Trial controls go to the Bot layer directly, without passing through ShowPanel; the list
    /// panels opened by ShowList go to Mid.
    /// </summary>
    private static void Show(Node panel) => panel.Instantiate(Panels.GetLayerFather(E_UI_Layer.Bot));

    private static void ShowList<T>()
        where T : BasePanel => Panels.ShowPanel<T>(CommonPath.UICommon_ab, typeof(T).Name, E_UI_Layer.Mid);

    /// <summary>
    /// The text serves as both node name and caption, so texts within one grid should differ if a
    /// button is to be found by name.
    /// </summary>
    private static Node Command(string text, Action action) =>
        PushButton(text, Tone.Plum, text).Size(300, Theme.TabHeight).With<Button>(button => button.Clicked += action);

    /// <summary>
    /// Three to a row: the five commands of the task trial fill one row and leave two in the next,
    /// and the nine of the web panel fill three.
    /// </summary>
    private static Node Commands(params Node[] commands) => Grid("Commands", 3, Theme.Gap, commands);

    /// <summary>
    /// Place and size go through FollowCamera but the background through Camera, so both must have
    /// a Main before this is called.
    /// </summary>
    private static void LookAt(Vector2 point, float size)
    {
        (FollowCamera.Main.Position, FollowCamera.Main.OrthographicSize) = (point, size);
        Camera.Main.Background = Color.Hex(0x8ccb6e);
    }

    // Buildings made in no particular order, which only sorting can put before and behind each other.
    private static Node Field()
    {
        const int Count = 300;
        // This runs while the scene's nodes are being made, earlier than anything given to
        // WhenStarted.
        LookAt(Vector2.Zero, 12);
        // Each spot is drawn once into a tuple because X and Y are used twice, for the place and
        // for the sorting order. Rolling the dice again in the second step would sort a building
        // for a place where it does not stand.
        return new Node(
            "Field",
            Enumerable
                .Range(0, Count)
                .Select(_ => (Kind: Dice.Pick(Tables.Builds.Rows), X: Dice.Range(-28f, 28f), Y: Dice.Range(-14f, 14f)))
                .Select(spot =>
                    Decal(
                            spot.Kind.Name,
                            Art.Get(CommonPath.UIArchitecture, $"{spot.Kind.Icon}"),
                            SortLayers.Architecture,
                            ToolsUtil.GetPosSortingOrde(spot.Y, spot.X)
                        )
                        .At(spot.X, spot.Y)
                )
        );
    }

    /// <summary>
    /// The added 150 is the list's upper margin of 90 plus its lower margin of 60, so the list
    /// comes out exactly ViewHeight tall. Change the margins and the sum together. The content is
    /// found by path, so BG and List must keep their names.
    /// </summary>
    private static Node VerticalList() =>
        Panel<CustomSVTest>(
                Card(
                    "BG",
                    1070,
                    CustomSVTest.ViewHeight + 150,
                    ScrollList("List").Stretch(45, 90, 45, 60),
                    Heading("Title", "竖排列表")
                )
            )
            .With<CustomSVTest>(panel => panel.content = panel.Object["BG/List/Viewport/Content"]);

    /// <summary>
    /// The height is fixed here: 1330 less margins of 100 and 60 leaves 1170, room for three
    /// entries of 360 with 90 to spare.
    /// </summary>
    private static Node HorizontalList() =>
        Panel<CustomSHTest>(
                Card(
                    "BG",
                    1070,
                    1330,
                    ScrollList("List", horizontal: true).Stretch(45, 100, 45, 60),
                    Heading("Title", "横排列表")
                )
            )
            .With<CustomSHTest>(panel => panel.content = panel.Object["BG/List/Viewport/Content"]);

    /// <summary>
    /// The picture has no sprite and the label no words yet. At a scale of 0.8 the picture of 320
    /// shrinks to 256, within the entry's width of 300.
    /// </summary>
    private static Node BuildingEntry<T>()
        where T : BuildingTestItem, new() =>
        Entry<T>(
            EntryWidth,
            EntryHeight,
            Tile(
                "bg",
                Picture("icon", null, 320).At(0, 36).Scaled(0.8f),
                Well("DownPanel", Text("Name")).FromBottom(22, 64, 16)
            )
        );

    private static void ShowTaskTrial()
    {
        // Finds the component by node name, which works because both the scene and this lookup use
        // nameof(Test).
        var trial = Stage.Current.Find(nameof(Test))!.Get<Test>();
        // Hub and Ledger are set up first, then the map object is made, and only then does InitMap
        // run. The buttons allow single steps to be run by hand afterwards, InitMap among them.
        Hub.Init();
        Ledger.Init();
        MapObjects.Make(nameof(ArchitectureMapMgr));
        trial.InitMap();
        LookAt(Isometric.Position(25, 25), 60);
        Show(
            Commands(
                    Command(nameof(Test.InitData), Test.InitData),
                    Command(nameof(Test.InitMgr), Test.InitMgr),
                    Command(nameof(Test.InitMsg), trial.InitMsg),
                    Command(nameof(Test.InitMap), trial.InitMap),
                    Command("Visitors", Test.InitGridAndVisrtor)
                )
                .FromBottom(40, 240)
        );
    }

    /// <summary>
    /// Mind the two fields: targetobj receives the star that can be moved, while target receives
    /// the node with the LineView. Both are fetched by child name, so the names here and in the
    /// callback must agree.
    /// </summary>
    private static Node Sector() =>
        new Node(
            nameof(Test_Orvik),
            Decal("Watcher", Art.Icon("eye"), SortLayers.Architecture),
            Decal("Target", Art.Icon("star"), SortLayers.Architecture).At(1, 4),
            new Node("Line").With<LineView>(line => line.SortLayer = SortLayers.Road)
        )
            .At(Isometric.Position(7, 7))
            .With<Test_Orvik>(trial =>
                (trial.targetobj, trial.target) = (trial.Object["Target"], trial.Object["Line"])
            );

    /// <summary>
    /// Centres the view on the trial node itself. Move rolls a new place on each click, relative to
    /// that node: x from -5 to 5 and y from -2 to 6. It does not call UpdateLine, which has its own
    /// button.
    /// </summary>
    private static void ShowSectorTrial()
    {
        var trial = Stage.Current.Find(nameof(Test_Orvik))!.Get<Test_Orvik>();
        LookAt(trial.Object.Position, 16);
        Show(
            Commands(
                    Command(nameof(Test_Orvik.InitData), Test_Orvik.InitData),
                    Command(nameof(Test_Orvik.InitGird), trial.InitGird),
                    Command(nameof(Test_Orvik.InitUI), Test_Orvik.InitUI),
                    Command("Sector", trial.ScopeIsAnimal),
                    Command("Line", trial.UpdateLine),
                    Command(
                        "Move",
                        () => trial.targetobj.LocalPosition = new Vector2(Dice.Range(-5f, 5f), Dice.Range(-2f, 6f))
                    )
                )
                .FromBottom(40, 240)
        );
    }

    private static Node WebPanel()
    {
        // Stays null while the card is being built and is set by the With callback at the end. The
        // buttons capture the variable, not its value, so they find the component when clicked.
        // This is why CopyFile is wrapped in a lambda: a bare method group would need its target
        // at once.
        TestWebRequest trial = null!;
        // Picks the method and reads the address at the moment of the click, so the request uses
        // whatever the field then holds.
        Node Try(string name, Func<TestWebRequest, Action<string>> operation) =>
            Command(name, () => operation(trial)(trial.Object.Get<InputField>("Address").Text));

        return Card(
                nameof(TestWebRequest),
                1060,
                1500,
                Heading("Title", "网络请求"),
                InputBox("Address", "http://…")
                    .With<InputField>(field => field.MaxLength = 200)
                    .FromTop(110, 84, Theme.CardMargin),
                Commands(
                        Try("Head", web => web.GetHeadFile),
                        Try("Get", web => web.Get),
                        Try("Post", web => web.Post),
                        Try("Text", web => web.GetText),
                        Try("Texture", web => web.GetTexture),
                        Try("Bundle", web => web.GetAssetBundle),
                        Try("Audio", web => web.GetAudioClip),
                        Try("Download", web => web.Download),
                        Command("CopyFile", () => trial.CopyFile())
                    )
                    .FromTop(220, 330),
                Well("Frame", Picture("Texture", Art.Icon("question"), 360)).FromTop(580, 400, Theme.CardMargin),
                SliderBar("TextureProgress").FromTop(1010, 56, 100),
                SliderBar("DownloadProgress").FromTop(1120, 56, 100),
                Text("Share", "0").FromTop(1190, 50),
                Paragraph("Info", "其余结果都写在日志里。", Theme.SmallText).FromTop(1250, 180, Theme.CardMargin)
            )
            .With<TestWebRequest>(made =>
            {
                trial = made;
                // Paths start at the card, hence Frame/Texture for the picture inside the well.
                var card = made.Object;
                (made.rawImage, made.slider) = (card.Get<Image>("Frame/Texture"), card.Get<Slider>("TextureProgress"));
                // The slider is the bar, while downloadProgress, set next, is the label named
                // Share.
                made.downloadSlider = card.Get<Slider>("DownloadProgress");
                (made.downloadProgress, made.downloadInfo) = (card.Get<Label>("Share"), card.Get<Label>("Info"));
            });
    }
}
