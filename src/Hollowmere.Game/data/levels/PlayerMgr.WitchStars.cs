namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    private const int startWitchStar = 100;
    private const int WitchStarStep = 60;

    /// <summary>The points that lead from a witch-star level to the next.</summary>
    public int WitchStarCost(int level) => startWitchStar + WitchStarStep * (level - 1);

    /// <summary>Changes a park's points and lets its level follow. At level 1 they may stay negative.</summary>
    public void SetWitchStarNum(int num, int parkid)
    {
        if (GetParkData(parkid) is not { } park)
        {
            Log.Warning($"parkid = {parkid} 设置魔女之星错误");
            return;
        }
        park.WitchStar = Sum(park.WitchStar, num);
        if (num > 0)
            AddWitchStarLevel(parkid);
        else
            ReduceWitchStarLevel(parkid);
    }

    public void AddWitchStarLevel(int parkid)
    {
        var park = GetParkData(parkid);
        while (park is not null && park.WitchStar >= WitchStarCost(park.LevelWitchStar))
        {
            park.WitchStar -= WitchStarCost(park.LevelWitchStar++);
            Hub.TaskMgr.UnLockTaskData();
        }
    }

    public void ReduceWitchStarLevel(int parkid)
    {
        var park = GetParkData(parkid);
        while (park is { WitchStar: < 0, LevelWitchStar: > 1 })
            park.WitchStar += WitchStarCost(--park.LevelWitchStar);
    }
}
