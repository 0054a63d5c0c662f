namespace Hollowmere.Game;

/// <summary>
/// One building on the map, from <see cref="CreateArch"/> to <see cref="Close"/>. The registry reuses closed ones, and
/// the park controller changes their states.
/// </summary>
public sealed partial class ArchitectureMap : Component
{
    public const int StoneSlots = 2;

    public ArchitectureMapData ArchiteData = new();
    public ArchitecturePbfMgr Pbf = null!;
    public HarvestTop? harvestTop;
    public ServantTop? servantTop;

    private Tween? bounce;
    private bool listening;

    public int Id => ArchiteData.Id;

    /// <summary>The building's own copy of its kind, with its level and star.</summary>
    public BuildConfigData Config => ArchiteData.Data;

    public ARCHITECTURE_STATE_TYPE State => ArchiteData.State_Type;

    /// <summary>The state that a damage has interrupted, or else the present one.</summary>
    public ARCHITECTURE_STATE_TYPE UnderlyingState => State == STATE_TYPE_DAMAGE ? ArchiteData.OldState_Type : State;

    public bool IsWorking => State == STATE_TYPE_WORK;

    /// <summary>In order and without a servant busy in it, so that it may be moved or upgraded.</summary>
    public bool IsFree => State == STATE_TYPE_IDLE || (IsWorking && Config.OutputKind == OutputKind.Automatic);

    /// <summary>True once it was taken off the map or its park was left.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The point that markers, bubbles and distances are measured from.</summary>
    public SceneObject Core => Pbf.ShowChild.Core;

    public void CreateArch(ArchitectureMapData aData)
    {
        ArchiteData = aData;
        InitData();
        InitMsg();
        InitBackstageOutPutData();
        while (aData.ListAnnexStone.Count < StoneSlots)
            aData.ListAnnexStone.Add(null);
        if (aData.Pos.Count > 0)
            Object.LocalPosition = aData.Pos.ToVector();
        (Object.LocalScale, Object.Rotation) = (Vector2.One, 0);
        CreatePbf(Config.Prefab);
        SetRot(aData.IntRot);
        SetRoadIsAccess(false);
    }

    /// <summary>Forgets what an earlier building left on this object.</summary>
    public void InitData()
    {
        visitorVisitors.Clear();
        lineUpVisitors.Clear();
        WorkingServant.Clear();
        (harvestTop, servantTop) = (null, null);
        IsClosed = isLifted = HandleAccident = stopTime = false;
        giveUpNum = 0;
    }

    /// <summary>Roads, of which there may be thousands, have no use for any of the events.</summary>
    public void InitMsg() => Listen(!Config.IsRoad);

    public void RemoveMsg() => Listen(false);

    /// <param name="id">The template; 0 for that of the kind's table row.</param>
    public void CreatePbf(int id)
    {
        if (Pbf is { IsAlive: true })
            Pools.PushObj(Pbf.Object);
        int template = id == 0 ? Tables.Builds[Config.ID].Prefab : id;
        Pbf = Pools.Take<ArchitecturePbfMgr>(CommonPath.Prefab_ab, $"{template}", Object);
        InitPbf();
    }

    public void InitPbf() => Pbf.Init(Config.DisplayLevel, ARCHITECTURE_ROT.ROT_0, this);

    public void RefreshSprite() => Pbf.RefreshLevel(Config.DisplayLevel);

    /// <summary>Starts or stops the parts that ride along curves.</summary>
    public void ShowOrHideMoveLine(bool isshow) => Pbf.ShowChild.ShowRiders(isshow);

    /// <summary>Only the art jumps: footprint, doors and the saved position stay on their cells meanwhile.</summary>
    public void Bounce()
    {
        const float Beat = 0.25f;
        const float Crouch = 0.3f;
        const float Height = 1.5f;

        bounce?.Complete();
        var art = Pbf.ShowChild.Art;
        var (scale, y) = (art.LocalScale, art.LocalPosition.Y);
        bounce = new Sequence()
            .Append(art.ScaleTo(scale * (1 - Crouch), Beat))
            .Append(art.MoveLocalYTo(y + Height, Beat))
            .Join(art.ScaleTo(scale, Beat))
            .Append(art.MoveLocalYTo(y, Beat));
    }

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        RemoveMsg();
        bounce?.Complete();
        RemoveStrikeMarks();
        Pbf.HideMe();
        harvestTop?.CloseQuence();
        servantTop?.Close();
        foreach (var handler in WorkingServant.ToArray())
            handler.HideMe();
        CloseFerries();
    }

    protected override void OnDestroy() => RemoveMsg();

    private void Listen(bool on)
    {
        if (on == listening)
            return;
        listening = on;
        Bus.Listen(on, CommonMsg.UpdataTime, UpdataStataTime);
        Bus.Listen(on, CommonMsg.UpdataBuildAnnex, UpdataBuildAnnex);
        Bus.Listen<BuildBirdShip>(on, CommonMsg.BuildBirdShipEnd, BuildBirdShipEnd);
        Bus.Listen<bool>(on, CommonMsg.BuildRoad, SetRoadIsAccess);
        Bus.Listen<string>(on, CommonMsg.HelpOpen, HelpOpen);
    }
}
