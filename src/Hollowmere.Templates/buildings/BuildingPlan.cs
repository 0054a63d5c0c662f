namespace Hollowmere.Templates;

/// <summary>All that is said about a kind's look. Its parts are found in the atlas by their names.</summary>
internal sealed record BuildingPlan(int Id, int Columns, int Rows, Figures? Figures = null, Ride? Ride = null)
{
    public Footprint Footprint => new(Columns, Rows);

    public BuildConfigData Kind => Tables.Builds[Id];

    /// <summary>Nobody goes in, so it has no plate and no door to show; handlers reach it from any side.</summary>
    public bool IsOpenAir =>
        Kind.ArchitectureMainType
            is ARCHITECTURE_MAIN_TYPE.ROAD
                or ARCHITECTURE_MAIN_TYPE.DECORATION
                or ARCHITECTURE_MAIN_TYPE.TOURIST;

    public Sprite? Paving => Find("floor");

    /// <summary>Back to front.</summary>
    public List<BuildingPart> Parts()
    {
        List<BuildingPart> parts = [Still("base", Art.Get(CommonPath.SAArchitectureAb, $"{Id}_base")!)];
        if (MoveItemBase.Frames(CommonPath.SAArchitectureAb, $"{Id}_move") is [_, ..] frames)
            parts.Add(Moving(frames));
        if (Find("front") is { } front)
            parts.Add(Still("front", front));
        for (int level = 2; level <= BuildConfigData.TopDisplayLevel; level++)
        {
            if (Find($"lv{level}") is { } ornament)
                parts.Add(Still($"lv{level}", ornament, level));
        }
        return parts;
    }

    public static BuildingPart Still(string name, Sprite sprite, int fromLevel = 0) =>
        new(
            name,
            fromLevel > 0 ? ArchChildAniType.ONLY_LEVEL_STATIC : ArchChildAniType.STATIC,
            [new() { ListSprite = [sprite], One_Level = fromLevel }]
        );

    // What is never put to work moves all the time.
    private BuildingPart Moving(List<Sprite> frames) =>
        new(
            "move",
            ArchChildAniType.STATIC_ANI,
            Kind.OutputKind is OutputKind.StandingBonus or OutputKind.Inert
                ? [new() { ListSprite = frames }]
                :
                [
                    new() { stataType = ArchStataType.STATATYPE_IDLE, ListSprite = [frames[0]] },
                    new() { stataType = ArchStataType.STATATYPE_WORK, ListSprite = frames },
                ]
        );

    private Sprite? Find(string part) => Sprites.Get(CommonPath.SAArchitectureAb, $"{Id}_{part}");
}

internal sealed class BuildingPart(string name, ArchChildAniType type, List<SpriteStata> sets)
{
    public string Name => name;
    public GlobleData Data { get; } = new() { Type = type, List_Level_Sprite = [new() { listStata = sets }] };
    public Sprite AtRest => sets[0].ListSprite[0];

    /// <summary>The whole drawing, margins included, in world units from the building's origin.</summary>
    public Rect Sheet => new(-AtRest.Pivot * AtRest.WorldSize, (Vector2.One - AtRest.Pivot) * AtRest.WorldSize);

    public Rect Painted => Sheet.Piece(AtRest.Painted);
}

/// <summary>The small figures that wander before a building, by their numbers in their atlas.</summary>
internal sealed record Figures(MoveItemType When, params int[] Looks);

/// <summary>The curve that a building's rider follows, in world units from its origin.</summary>
/// <param name="Centre">Above this the rider passes behind the building; without one it stays in front.</param>
internal sealed record Ride(BuildMoveType Type, float LapSeconds, Vector2[] Curve, Vector2? Centre = null);
