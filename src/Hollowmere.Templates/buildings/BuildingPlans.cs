namespace Hollowmere.Templates;

/// <summary>Every kind of building that can be shown.</summary>
internal static class BuildingPlans
{
    private static readonly Figures Sweeper = new(MoveItemType.MOVEITEMTYPE_DISPATCH, 1);
    private static readonly Figures Children = new(MoveItemType.MOVEITEMTYPE_VISIT, 2, 2);
    private static readonly Figures Fairies = new(MoveItemType.MOVEITEMTYPE_DISPATCH, 3, 3);
    private static readonly Figures Spooks = new(MoveItemType.MOVEITEMTYPE_VISIT, 4);

    // csharpier-ignore
    private static readonly Ride Coaster = new(BuildMoveType.MoveType_Horizontal, 6,
    [
        new(2.00f, 1.30f), new(1.30f, 0.93f), new(0.57f, 0.67f), new(-0.20f, 0.60f), new(-1.11f, 0.84f),
        new(-1.76f, 1.40f), new(-2.00f, 2.20f), new(-1.66f, 2.80f), new(-1.04f, 2.80f), new(-0.70f, 2.20f),
        new(-1.07f, 1.46f), new(-1.90f, 1.17f), new(-2.80f, 1.50f), new(-3.16f, 2.29f), new(-2.97f, 3.24f),
        new(-2.40f, 4.20f), new(-1.92f, 4.90f), new(-1.44f, 5.47f), new(-0.90f, 5.70f), new(-0.33f, 5.31f),
        new(0.13f, 4.59f), new(0.70f, 4.20f), new(1.17f, 4.35f), new(1.53f, 4.61f), new(2.00f, 4.70f),
        new(2.75f, 4.17f), new(3.15f, 3.20f), new(3.10f, 2.30f), new(2.84f, 1.88f), new(2.46f, 1.57f),
    ]);

    private static readonly Ride DropTower = new(BuildMoveType.MoveType_Vertical, 4, [new(0, 3.4f), new(0, 6.1f)]);
    private static readonly Ride Carousel = Circling(new Vector2(0, 2), new Vector2(2.3f, 0.7f), lapSeconds: 4);

    public static readonly BuildingPlan[] All =
    [
        new(30001, 1, 1), // cobbled path
        new(30002, 1, 1), // starlit flagstones
        new(30101, 1, 1), // pumpkin lamp
        new(30102, 1, 1), // moonflower bed
        new(30103, 1, 2), // toadstool bench
        new(30104, 1, 1), // black cat statue
        new(30105, 2, 2), // wishing fountain
        new(30106, 1, 3), // wisteria walk
        new(30201, 2, 2, Children), // moon hare knoll
        new(30202, 2, 2, Fairies), // owl tree house
        new(30203, 2, 3, Fairies), // unicorn glade
        new(30204, 3, 3, Children), // dragon's nest
        new(30211, 1, 2), // mandrake patch
        new(30212, 2, 2, Fairies), // glowing mushrooms
        new(30213, 2, 3, Sweeper), // flytrap glasshouse
        new(30214, 3, 3, Fairies), // old star tree
        new(30301, 2, 2, Sweeper), // pumpkin tea house
        new(30302, 1, 1), // sweet cart
        new(30303, 2, 2, Sweeper), // cauldron soup kitchen
        new(30311, 3, 3, Children, Coaster), // dragon coaster
        new(30312, 2, 3, Spooks), // haunted manor
        new(30313, 2, 2, Children, DropTower), // potion drop tower
        new(30321, 2, 2, Children, Carousel), // broom carousel
        new(30322, 3, 3, Children), // moon wheel
        new(30323, 2, 2, Spooks), // fortune teller's tent
        new(30331, 2, 2, Sweeper), // herb clinic
        new(30341, 1, 1), // toadstool washroom
        new(30342, 1, 3, Fairies), // wand shop
        new(30401, 1, 1), // rainbow arch
        new(30501, 2, 2), // repair shop
        new(30502, 1, 2, Sweeper), // cleaners' hut
        new(30503, 1, 1), // guard post
        new(30511, 2, 2), // bird ferry station
        new(30601, 2, 2), // crystal windmill
        new(30602, 3, 3, Fairies), // witch's hat tower
        new(30603, 2, 3), // meteor circus
        new(30604, 2, 2), // snowman's igloo
    ];

    // Clockwise on screen.
    private static Ride Circling(Vector2 centre, Vector2 radii, float lapSeconds)
    {
        const int Points = 12;
        var curve = Enumerable
            .Range(0, Points)
            .Select(i => centre + radii * new Vector2(float.CosPi(2f * i / Points), -float.SinPi(2f * i / Points)));
        return new Ride(BuildMoveType.MoveType_Ellipse, lapSeconds, [.. curve], centre);
    }
}
