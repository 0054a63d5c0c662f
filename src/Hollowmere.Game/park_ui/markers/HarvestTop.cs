namespace Hollowmere.Game;

/// <summary>The marker over a building: its state, its filled bag or its accident.</summary>
public sealed class HarvestTop : Component
{
    private const float ReshownHeight = 3.5f;
    private const float BobHeight = 0.5f;
    private const float BobSeconds = 0.5f;

    private static readonly Color StorageFull = Color.Hex(0xFF0000);

    private SpriteView frame = null!;
    private SpriteView icon = null!;
    private Tween? mSequence;

    // Every finished visit redraws the marker, and mostly to the same picture.
    private (int Accident, PLAYERDATA_TYPE? Bag, ARCHITECTURE_STATE_TYPE State)? drawn;

    public ArchitectureMap Map { get; private set; } = null!;

    public void ShowMe(ArchitectureMap architecture)
    {
        var record = architecture.ArchiteData;
        if (record.Data.IsRoad && record.State_Type != STATE_TYPE_BUILDING)
            return;
        Map = architecture;
        if (!Object.ActiveSelf && !Park.IsHideMode)
            Appear();
        DrawIcon(record);
        SortOverBuilding();
    }

    /// <summary>Grants the whole bag, without a storage test, and goes back to the pool.</summary>
    public void HideMe()
    {
        if (Map?.harvestTop != this)
            return;

        // Let go first: a grant can complete tasks and raise levels, whose rewards may come back to this building.
        Map.harvestTop = null;
        CloseQuence();
        Pools.PushObj(CommonPath.HarvestTop, Object);
        Map.CreditBag();
    }

    /// <summary>Switches the marker without collecting. It stays off in hide mode.</summary>
    public void ShowOrHide(bool isshow)
    {
        if (!isshow)
        {
            Object.SetActive(false);
            CloseQuence();
        }
        else if (!Park.IsHideMode)
        {
            Object.Position = Map.Core.Position + new Vector2(0, ReshownHeight);
            Appear();
            SortOverBuilding();
        }
    }

    public void SetHadMaxColor(bool ismax) => icon.Color = ismax ? StorageFull : Color.White;

    public void CloseQuence() => mSequence?.Kill();

    /// <summary>Ties a marker fresh from the pool to its building, still switched off.</summary>
    internal void Attach(ArchitectureMap building)
    {
        Object.SetActive(false);
        Map = building;
        building.harvestTop = this;
    }

    protected override void OnCreate() =>
        (frame, icon) = (Object.Get<SpriteView>("BG"), Object.Get<SpriteView>("BG/Square"));

    private static PLAYERDATA_TYPE? BagShown(ArchitectureMapData record)
    {
        if (
            record.State_Type != STATE_TYPE_WORK
            && (record.State_Type == STATE_TYPE_DAMAGE || record.listharvest.Count == 0)
        )
            return null;
        return record.listharvest.Exists(gain => gain.Type == PLAYERDATA_TYPE_MONEY)
            ? PLAYERDATA_TYPE_MONEY
            : PLAYERDATA_TYPE_EXP;
    }

    // Only the picture bobs: the tap area stays put, so the picker need not file it again each frame.
    private void Appear()
    {
        Object.SetActive(true);
        CloseQuence();
        frame.Object.LocalPosition = Vector2.Zero;
        mSequence = frame
            .Object.MoveLocalYTo(BobHeight, BobSeconds)
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, backAndForth: true);
        Map.HadMaxBagNum();
    }

    private void DrawIcon(ArchitectureMapData record)
    {
        var wanted = (record.Accident, Bag: BagShown(record), record.State_Type);
        if (drawn == wanted)
            return;
        drawn = wanted;
        icon.ShowFitted(
            record.Accident > 0 ? BuildingDisplay.AccidentIcon(record.Accident)
            : wanted.Bag is { } bag ? ToolsUtil.GetBubbleSprite(bag, 0)
            : BuildingDisplay.StateIcon(record.State_Type)
        );
    }

    private void SortOverBuilding() => (frame.SortOrder, icon.SortOrder) = (Map.SortOrder() + 1, Map.SortOrder() + 2);
}
