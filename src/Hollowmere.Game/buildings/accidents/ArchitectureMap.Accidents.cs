namespace Hollowmere.Game;

// Being struck, and sending handlers to other buildings that were.
public sealed partial class ArchitectureMap
{
    private const string NaughtyGuestName = "disguise";
    private const int NaughtyGuestOrder = 2;
    private const int BeneathParts = -1;

    /// <summary>The handlers that this staff building has out.</summary>
    public readonly List<BuildHandleAccident> WorkingServant = [];

    /// <summary>A handler has arrived and is at work here.</summary>
    public bool HandleAccident;

    private readonly List<Point> blockedPoints = [];

    // The accident whose blocked points, icons or guest are due. These are not saved, so a load brings none.
    private AccidentConfig? markedBy;

    // What the accident added to the visual: its guest, or the tile beneath a road's icon.
    private SceneObject? strikeProp;

    public bool IsStruck => ArchiteData.Accident > 0;

    public bool AwaitsHandler => IsStruck && !HandleAccident;

    public AccidentConfig? Accident => IsStruck ? Tables.Accidents.Find(ArchiteData.Accident) : null;

    public bool GetHadAccident(ACCIDENT_TYPE accident_Type) => Accident?.Type == accident_Type;

    public bool HadDisguiseAccident() => GetHadAccident(ACCIDENT_TYPE_DISGUISE);

    public bool GetImmunityEvent(int evenid) => IsImmune(SKILL_TYPE_IMMUNITYEVENT, evenid);

    public bool GetImmunitySkill(int skillid) => IsImmune(SKILL_TYPE_IMMUNITYSKILL, skillid);

    /// <summary>Strikes this building, unless something fitted to it wards that accident off.</summary>
    public void InitBuildEvent(int accidentid)
    {
        if (GetImmunityEvent(accidentid))
        {
            if (!StoneWardsOff(SKILL_TYPE_IMMUNITYEVENT, accidentid))
                UseSkill(SKILL_TYPE_IMMUNITYEVENT);
            return;
        }
        HandleAccident = false;
        if (Hub.EventGame.Running is { } running)
        {
            ArchiteData.EventTypeId = running.Id;
            Hub.EventGame.AddAccident(Id);
        }
        ArchiteData.Accident = accidentid;
        Buildings.ListAccidentArchitcture.Add(this);
        Bus.EventTrigger(CommonMsg.TriggerAccidentBuild);
        HarvestTopMgr.GetInstance().CreatParkImageHavestTop(this);
        Suffer(Tables.Accidents[accidentid]);
    }

    /// <summary>Ends the accident, if there still is one, and restores the building.</summary>
    public void EndEventBuild()
    {
        if (!IsStruck)
            return;
        var kind = Accident?.Type;
        ForgetAccident();
        harvestTop?.ShowOrHide(false);
        HarvestTopMgr.GetInstance().CreatParkImageHavestTop(this);
        if (kind == ACCIDENT_TYPE_FAULT)
            Park.ArchitectureChangeStata(this, 0, 0, STATE_TYPE_REPAIR);
        else if (kind == ACCIDENT_TYPE_DISGUISE)
            Bus.EventTrigger(CommonMsg.RefrshEventUI);
    }

    /// <summary>Takes the accident off every list and off the map: all that a building being removed needs.</summary>
    public void ForgetAccident()
    {
        if (!IsStruck)
            return;
        ArchiteData.Accident = 0;
        if (Hub.EventGame.Running is { } running && running.Id == ArchiteData.EventTypeId)
            Hub.EventGame.OkAccident(Id);
        ArchiteData.EventTypeId = "";
        HandleAccident = false;
        Buildings.ListAccidentArchitcture.Remove(this);
        RemoveStrikeMarks();
    }

    /// <summary>Sends a new handler from this staff building along a path, which ends with its first step.</summary>
    public void HandleEvent(ArchitectureMap accidentbuild, List<Point> points)
    {
        var handler = Pools.Take<BuildHandleAccident>(
            CommonPath.Prefab_ab,
            CommonPath.BuildHandleAccident,
            Buildings.BuildHandleAccidents
        );
        WorkingServant.Add(handler);
        handler.Object.Position = ParkCells.PositionOf(points[^1]);
        handler.Init(ArchiteData.ServantID, points, accidentbuild, this);
        UseSkill(SKILL_TYPE_SEPARATION);
    }

    // Each skill names one id, so they are compared one by one and never summed.
    private bool IsImmune(SKILL_TYPE kind, int id) =>
        StoneWardsOff(kind, id) || (HeldItem is { } item && WardsOff(item, kind, id));

    private bool StoneWardsOff(SKILL_TYPE kind, int id) =>
        ArchiteData.ListAnnexStone.Exists(stone =>
            stone is { ItemId: > 0 } && WardsOff(Tables.Items[stone.ItemId], kind, id)
        );

    private bool WardsOff(ItemConfig item, SKILL_TYPE kind, int id) =>
        Accepts(item)
        && item.Skill.Select(skill => Tables.Skills.Find(skill))
            .Any(skill => skill?.SkillType == kind && (int)SkillMgr.GetInstance().PlaySkill(skill, this) == id);

    private void Suffer(AccidentConfig accident)
    {
        switch (accident.Type)
        {
            case ACCIDENT_TYPE_FAULT:
                Park.ArchitectureChangeStata(this, 0, 0, STATE_TYPE_DAMAGE);
                break;
            case ACCIDENT_TYPE_SHOCK:
                WorkingOver();
                break;
            case ACCIDENT_TYPE_DISGUISE:
                Bus.EventTrigger(CommonMsg.RefrshEventUI);
                break;
            default:
                markedBy = accident;
                ShowStrikeMarks();
                break;
        }
    }

    // A lifted building stands on no cells: its marks wait until it is set down.
    private void ShowStrikeMarks()
    {
        if (markedBy is null || isLifted)
            return;
        var icon = Sprites.Get(CommonPath.EventIcon, markedBy.ICON);
        if (markedBy.Type == ACCIDENT_TYPE_NAUGHTY)
            ShowProp(NaughtyGuestName, icon, SortLayers.Architecture, NaughtyGuestOrder);
        else
            BlockFootprint(icon);
    }

    private void ShowProp(string name, Sprite? picture, string layer, int order)
    {
        strikeProp ??= new SceneObject(name, Pbf.ShowChild.Object) { Position = Core.Position };
        var view = strikeProp.GetOrAdd<SpriteView>();
        (view.Sprite, view.SortLayer, view.SortOrder) = (picture, layer, order);
    }

    private void BlockFootprint(Sprite? icon)
    {
        blockedPoints.AddRange(Pbf.GetAcrePos().Select(ToolsUtil.GetPointByVector).OfType<Point>());
        blockedPoints.ForEach(point => point.CanMovePass = false);
        if (Config.IsRoad && strikeProp is null && Pbf.ShowChild.ListChild is [var tile, ..])
            ShowProp("Tile", tile.Picture.Sprite, tile.Picture.SortLayer, BeneathParts);
        foreach (var part in Pbf.ShowChild.ListChild)
            part.ShowInstead(icon);
    }

    private void HideStrikeMarks()
    {
        if (markedBy is null)
            return;
        strikeProp?.Destroy();
        strikeProp = null;
        blockedPoints.ForEach(point => point.CanMovePass = true);
        blockedPoints.Clear();
        foreach (var part in Pbf.ShowChild.ListChild)
            part.Refresh();
    }

    private void RemoveStrikeMarks()
    {
        HideStrikeMarks();
        markedBy = null;
    }
}
