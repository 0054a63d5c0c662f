namespace Hollowmere.Game;

/// <summary>The cover over one square block of a locked area. Its first four children are its borders.</summary>
public sealed class Mask : Component
{
    public MaskData Data = new();

    /// <summary>Its extent in cells.</summary>
    public int SizeX;

    /// <inheritdoc cref="SizeX"/>
    public int SizeY;

    private int maskNum;

    /// <summary>For a loaded mask.</summary>
    public void Init()
    {
        InitTranform();
        SetMaskType(Data.MaskType);
        InitSize();
    }

    /// <summary>For a new mask of the editor.</summary>
    public void Init(int id, int attachedId, MASK_TYPE maskType)
    {
        (Data.Id, Data.AttachedId, Data.MaskType) = (id, attachedId, maskType);
        Object.Name = $"{id}";
        Init();
    }

    /// <summary>A value beyond the enumeration leaves the borders as they are.</summary>
    public void SetMaskType(MASK_TYPE maskType)
    {
        Data.MaskType = maskType;
        if (SidesOf(maskType) is { } sides)
            SetTypeShow(sides.Contains('L'), sides.Contains('T'), sides.Contains('R'), sides.Contains('D'));
    }

    /// <summary>Steps to the next set of borders.</summary>
    public void UpdateMaskType()
    {
        maskNum = maskNum < (int)MASK_TYPE.MASK_THREE_RDL ? maskNum + 1 : 0;
        SetMaskType((MASK_TYPE)maskNum);
    }

    // A member's name ends in the letters of its sides.
    private static string? SidesOf(MASK_TYPE type) =>
        type == MASK_TYPE.MASK_NULL ? "" : Enum.GetName(type)?.Split('_')[^1];

    private void SetTypeShow(bool l, bool t, bool r, bool d)
    {
        foreach (var (border, shown) in Object.Children.Zip([l, t, r, d]))
            border.SetActive(shown);
    }

    private void InitTranform()
    {
        Object.LocalPosition = Data.Pos.ToVector();
        Data.Pos = Object.LocalPosition.ToSaved();
    }

    private void InitSize()
    {
        var extent = Rect.Enclosing(Object.Get<HitArea>().Outline);
        (SizeX, SizeY) = (
            (extent.Width / Isometric.CellWidth).Rounded(),
            (extent.Height / Isometric.CellHeight).Rounded()
        );
    }
}
