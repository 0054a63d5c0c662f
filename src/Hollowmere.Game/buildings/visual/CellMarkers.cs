namespace Hollowmere.Game;

/// <summary>One cell of a footprint. It shows only while the building is being placed.</summary>
public sealed class ArchitectureAcre : Component
{
    public List<SpriteView> listCreateImage { get; private set; } = null!;

    public void Init() => listCreateImage ??= [.. Object.Children.Select(child => child.View).OfType<SpriteView>()];

    public void ShowCreateImage(bool Show)
    {
        Init();
        Object.SetActive(Show);
    }

    /// <summary>Cells have no railings to choose between, so this only prepares the marker.</summary>
    public void SetType(int RailingType) => Init();

    /// <inheritdoc cref="SetType"/>
    public void IsShow(int type, bool isShow) => Init();
}

/// <summary>The picture of one cell, whose children draw its edge.</summary>
public abstract class CellImage : Component
{
    public void SetColor(Color color)
    {
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].View?.Color = color;
    }

    protected void Paint(Color fill, Color edge)
    {
        Object.View!.Color = fill;
        SetColor(edge);
    }
}

/// <summary>Green over a cell that may be built on, red over any other.</summary>
public sealed class AcreCreateImage : CellImage
{
    private const int FramesBetweenLooks = 3;

    public Color color_G = Color.From(0, 1, 0, 0.8f);
    public Color color_R = Color.From(1, 0, 0, 0.8f);
    public Color acrecolor_G = Color.From(0, 1, 0);
    public Color acrecolor_R = Color.From(1, 0, 0);

    public void UpdataCreateImage()
    {
        if (CreateAcreGird.Loaded?.AcreAt(Object.Position) is not { } cell)
            return;
        if (cell.Data.AcreType == ACRE_TYPE.UNLOCK)
            Paint(color_G, acrecolor_G);
        else
            Paint(color_R, acrecolor_R);
    }

    protected override void OnEnable() => UpdataCreateImage();

    protected override void OnFixedStep()
    {
        if (Clock.Frame % FramesBetweenLooks == 0)
            UpdataCreateImage();
    }
}

/// <summary>A cell of the overlay that stands in for a building in hide mode.</summary>
public sealed class AcreCreateHideImage : CellImage
{
    public static readonly Color Fill = Color.Hex(0xF8B66D);
    public static readonly Color Edge = Color.Hex(0xCE8433);

    protected override void OnEnable() => Paint(Fill, Edge);
}
