namespace Hollowmere.Game;

/// <summary>The outline of a footprint, which decides how many different ways it can be turned.</summary>
public enum ARCHITECTURE_SHAPE_TYPE
{
    LONG_FORM,
    L_RIGHT_FORM,
    L_LEFT_FORM,
    Z_RIGHT_FORM,
    Z_LEFT_FORM,
    O_FORM,
    T_FORM,
    ONE_FORM,
    TWO_FORM,
}

/// <summary>The size of a footprint; each name ends in its number of cells.</summary>
public enum ARCHITECTURE_BUILDING_SHAPE_TYPE
{
    BUILDING_SHAPE_TYPE_1,
    BUILDING_SHAPE_TYPE_2,
    BUILDING_SHAPE_TYPE_3,
    BUILDING_SHAPE_TYPE_4,
    BUILDING_SHAPE_TYPE_6,
    BUILDING_SHAPE_TYPE_9,
}

public static class FootprintSizes
{
    private static readonly int[] CellCounts = [1, 2, 3, 4, 6, 9];

    extension(ARCHITECTURE_BUILDING_SHAPE_TYPE size)
    {
        public int Cells => CellCounts.ElementAtOrDefault((int)size);
        public string OverlayTemplate => $"HideAcre{size.Cells}";
        public string ScaffoldTemplate => $"BuildingShapeType{size.Cells}";
    }
}
