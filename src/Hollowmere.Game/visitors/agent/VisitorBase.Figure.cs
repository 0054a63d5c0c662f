namespace Hollowmere.Game;

// What is seen of a visitor.
public sealed partial class VisitorBase
{
    private const float DoorwaySeconds = 1;

    public VisitorAnimator image = null!;

    private TextView skillName = null!;
    private Tween? doorway;

    public VisitorMood? visitorMood { get; private set; }

    /// <summary>In a building or its queue, on a ferry or on the ship.</summary>
    public bool IsOutOfSight { get; private set; }

    /// <summary>Walking into a door or out of one.</summary>
    public bool IsInDoorway => doorway is { IsPlaying: true };

    /// <summary>True shows it, unless it is indoors, and false hides it.</summary>
    public void HideMode(bool isHide) => Object.SetActive(isHide && !IsOutOfSight);

    public void ShowOrHideSkillName(bool isshow)
    {
        var skill = isshow ? Tables.Skills.Find(VisitorBaseData.SkillBuff.SkillID) : null;
        skillName.Object.SetActive(skill is not null);
        if (skill is not null)
            skillName.Text = ToolsUtil.GetTipsName(skill.Desc);
    }

    /// <summary>Comes out, pleased, and goes idle; or walks into the door at its cell, if there is one.</summary>
    public void LineUpShowOrHide(bool show, ArchitectureMap? architecture)
    {
        if (show)
            WalkOut(Object.LocalPosition, GoOnPleased);
        else if (architecture is not null && ParkCells.DoorAt(architecture, Target) is { } door)
            WalkIn(door);
    }

    public void WalkIn(ArchitectureDoor door, Action? whenInside = null) =>
        PassDoorway(door.GoinPos, scale: 0)
            .OnComplete(() =>
            {
                SetOutOfSight(true);
                whenInside?.Invoke();
            });

    /// <summary>Appears at a door and walks to its <see cref="Target"/>.</summary>
    public void WalkOut(Vector2 door, Action whenOutside)
    {
        if (!isPlayer)
            return;
        Object.LocalPosition = door;
        Object.SetScale(0);
        SetOutOfSight(false);
        var road = ParkCells.PositionOf(Target);
        image.sprimage.SortOrder = ToolsUtil.GetPosSortingOrde(road.Y, road.X);
        PassDoorway(road, scale: 1).OnComplete(whenOutside);
    }

    /// <summary>Dropped while the park shows as many bubbles as it may.</summary>
    public void CreatMood(Mood type)
    {
        var shown = Visitors.listVisitorMood;
        if (shown.Count >= VisitorMgr.MoodNumberMax)
            return;
        if (visitorMood is null)
            shown.Add(visitorMood = Pools.Take<VisitorMood>(CommonPath.Prefab_ab, CommonPath.VisitorMood, Object));
        visitorMood.InitData(this, type);
        visitorMood.SetLay(image.sprimage.SortOrder);
    }

    public void HideMood()
    {
        if (visitorMood is null)
            return;
        visitorMood.RefreshMsg(false);
        Visitors.listVisitorMood.Remove(visitorMood);
        Pools.PushObj(CommonPath.VisitorMood, visitorMood.Object);
        visitorMood = null;
    }

    public void SetLay()
    {
        var place = Object.LocalPosition;
        int order = image.sprimage.SortOrder = ToolsUtil.GetPosSortingOrde(place.Y, place.X);
        visitorMood?.SetLay(order);
    }

    /// <summary>Fades the figure alone: the name of its skill stays readable.</summary>
    public void UpdataTransparent(float fill) => image.sprimage.Alpha = Math.Clamp(fill, 0, 1);

    private void FindParts() =>
        (image, skillName) = (Object.Get<VisitorAnimator>("Image"), Object.Get<TextView>("Skillname"));

    private void InitFigure()
    {
        Object.LocalPosition = ParkCells.PositionOf(Target);
        image.InitAnimator(this);
        UpdataTransparent(1);
        SetLay();
    }

    private void SetOutOfSight(bool outOfSight)
    {
        IsOutOfSight = outOfSight;
        HideMode(!Park.IsHideMode);
    }

    private Tween PassDoorway(Vector2 end, float scale)
    {
        doorway?.Kill();
        image.sprimage.FlipX = end.X < Object.LocalPosition.X;
        return doorway = new Sequence()
            .Append(Object.MoveLocalTo(end, DoorwaySeconds))
            .Join(Object.ScaleTo(scale, DoorwaySeconds));
    }

    private void GoOnPleased()
    {
        Ps = VISITOR_TYPE_IDLE;
        CreatMood(Mood.Pleased);
    }
}
