namespace Hollowmere.Templates;

/// <summary>Puts the game together for a host: the window, a test or a tool.</summary>
public static class GameSetup
{
    /// <summary>The game's own four scenes, in the order of <see cref="SENCE_NAME"/>.</summary>
    public static IReadOnlyList<Scene> GameScenes { get; } =
    [
        new("title", DataTemplates.TitleScene),
        new("home", HomeTemplates.HomeScene),
        new("farm", FarmTemplates.FarmScene),
        new("park", MapTemplates.ParkScene),
    ];

    /// <summary>The scenes that no game flow reaches; a host may start in one.</summary>
    public static IReadOnlyList<Scene> DeveloperScenes { get; } =
    [.. EditorTemplates.Scenes, .. DeveloperTemplates.Scenes];

    /// <summary>The bundles that lie beside the program.</summary>
    public static ContentLibrary OpenContent() => new(AppContext.BaseDirectory, ConstantUtils.BundleSubfolder);

    /// <summary>The options of a run, to which the host adds its clock, log, sound and services.</summary>
    public static StageOptions Options(ContentLibrary content, Typeface font, string dataFolder) =>
        new()
        {
            Content = content,
            Font = font,
            DataFolder = dataFolder,
            Templates = Catalog(),
            Scenes = [.. GameScenes, .. DeveloperScenes],
            SortLayers = SortLayers.All,
        };

    private static TemplateCatalog Catalog()
    {
        var catalog = new TemplateCatalog();
        FrameworkTemplates.Register(catalog);
        DeveloperTemplates.Register(catalog);
        DataTemplates.Register(catalog);
        MapTemplates.Register(catalog);
        EditorTemplates.Register(catalog);
        BuildingTemplates.Register(catalog);
        VisitorTemplates.Register(catalog);
        SummoningTemplates.Register(catalog);
        ParkUiTemplates.Register(catalog);
        EventTemplates.Register(catalog);
        TaskTemplates.Register(catalog);
        HomeTemplates.Register(catalog);
        AlchemyTemplates.Register(catalog);
        FarmTemplates.Register(catalog);
        return catalog;
    }
}
