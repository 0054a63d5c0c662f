namespace Hollowmere.Templates;

/// <summary>The cells a building covers, from its lowest on screen: columns run up to the left, rows up to the right.</summary>
internal readonly record struct Footprint(int Columns, int Rows)
{
    public static readonly Footprint[] All = [new(1, 1), new(1, 2), new(1, 3), new(2, 2), new(2, 3), new(3, 3)];

    public ARCHITECTURE_BUILDING_SHAPE_TYPE Size => (ARCHITECTURE_BUILDING_SHAPE_TYPE)Array.IndexOf(All, this);

    public Vector2 Middle => At((Columns - 1) / 2f, (Rows - 1) / 2f);
    public Vector2 Front => At(-0.5f, -0.5f);
    public Vector2 Left => At(Columns - 0.5f, -0.5f);
    public Vector2 Right => At(-0.5f, Rows - 0.5f);
    public Vector2 Back => At(Columns - 0.5f, Rows - 0.5f);

    /// <summary>The row of the door, which is in the lower-right face.</summary>
    public int DoorRow => (Rows - 1) / 2;

    public IEnumerable<Vector2> Cells
    {
        get
        {
            for (int i = 0; i < Columns * Rows; i++)
                yield return At(i / Rows, i % Rows);
        }
    }

    /// <summary>Each neighbouring cell with the cell of the footprint that it touches.</summary>
    public IEnumerable<(Vector2 Outside, Vector2 Inside)> Sides
    {
        get
        {
            for (int row = 0; row < Rows; row++)
            {
                yield return (At(-1, row), At(0, row));
                yield return (At(Columns, row), At(Columns - 1, row));
            }
            for (int column = 0; column < Columns; column++)
            {
                yield return (At(column, -1), At(column, 0));
                yield return (At(column, Rows), At(column, Rows - 1));
            }
        }
    }

    /// <summary>From the building's origin, in world units.</summary>
    public static Vector2 At(float column, float row) => Isometric.Position(column, row);
}
