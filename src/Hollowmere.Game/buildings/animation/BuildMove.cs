namespace Hollowmere.Game;

public enum BuildMoveType
{
    MoveType_Ellipse,
    MoveType_Horizontal,
    MoveType_Vertical,
}

/// <summary>The riders of one curve, which show while the building works.</summary>
public sealed class BuildMove : Component
{
    public int minlay = -1;
    public int maxlay = 100;
    public BuildMoveType buildMoveType;

    /// <summary>Whether riders pass behind the building while they are above <see cref="MoveCentre"/>.</summary>
    public bool IsNeedChangeOrder;
    public SceneObject? MoveCentre;

    private readonly Dictionary<PathFollower, float> keyValues = [];

    public void Init()
    {
        keyValues.Clear();
        foreach (var rider in Object.GetAllInChildren<PathFollower>(includeInactive: true))
            keyValues[rider] = rider.Ratio;
    }

    public void ReserMsg(bool isshow)
    {
        if (isshow)
            Object.SetActive(true);
        else
            SetOldPos();
    }

    /// <summary>Hides the riders and puts them back at their start.</summary>
    public void SetOldPos()
    {
        Object.SetActive(false);
        foreach (var (rider, start) in keyValues)
            rider.Ratio = start;
    }

    public void UpdateFixTime()
    {
        if (!IsNeedChangeOrder || MoveCentre is null)
            return;
        foreach (var rider in keyValues.Keys)
            rider.Object.View?.SortOrder = rider.Object.Position.Y <= MoveCentre.Position.Y ? maxlay : minlay;
    }

    protected override void OnFixedStep() => UpdateFixTime();
}
