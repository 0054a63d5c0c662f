namespace Hollowmere.Game;

/// <summary>One placed piece of scenery. The children of its "Acre" mark the cells it covers.</summary>
public sealed class DiySence : Component
{
    // By the rows' Layout.
    private static readonly string[] Layers =
    [
        SortLayers.base0,
        SortLayers.base1,
        SortLayers.base2,
        SortLayers.base3,
        SortLayers.base4,
        SortLayers.Acre,
        SortLayers.Road,
        SortLayers.Architecture,
        SortLayers.Decorate,
    ];

    public DiySenceData Data = new();

    /// <summary>For a new piece of the editor.</summary>
    public void Init(int id, SenceDiyData data)
    {
        (Data.ID, Data.data) = (id, data);
        InitTranform();
        InitSprite();
    }

    /// <summary>For a loaded piece.</summary>
    public void Init()
    {
        InitTranform();
        InitSprite();
        InitPoly(isEdit: false);
    }

    /// <summary>In the editor every piece can be picked; in the park only the call spots.</summary>
    public void InitPoly(bool isEdit) =>
        Object.Get<HitArea>().Enabled =
            isEdit || Data.data.Type is DIYSENCE_TYPE.DIYSENCE_ATKNOROAD or DIYSENCE_TYPE.DIYSENCE_ATKROAD;

    public void UpdateLayout()
    {
        var group = Object.Get<SortGroup>();
        group.SortLayer = Layers.ElementAtOrDefault(Data.data.Layout) ?? group.SortLayer;
        group.SortOrder = ToolsUtil.GetPosSortingOrde(Object.Position);
    }

    private void InitTranform()
    {
        Object.LocalPosition = Data.Pos.ToVector();
        Data.Pos = Object.LocalPosition.ToSaved();
    }

    private void InitSprite() => UpdateLayout();
}
