namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    // The levels reached and not yet acknowledged, the one on screen first.
    private readonly Queue<int> ListLevelNum = [];
    private bool IsPlayLevel;

    public void SetEXPNum(int num)
    {
        if (num <= 0)
            return;
        playerSaveData.EXP = Sum(playerSaveData.EXP, num);
        SetLevel();
    }

    /// <summary>Turns experience into levels. At the cap and at the table's last row it accumulates.</summary>
    public void SetLevel()
    {
        int before = playerSaveData.Level;
        while (NextLevelCost() is { } cost && playerSaveData.EXP >= cost)
        {
            playerSaveData.EXP -= cost;
            ListLevel(++playerSaveData.Level);
            UpdataLevelTestBlue(playerSaveData.Level);
            Hub.TaskMgr.UnLockTaskData();
            BuildTypeMgr.GetInstance().UpdateLevel();
        }
        if (playerSaveData.Level == before)
            return;
        IsPlayLevel = false;
        UpdataNextLevel();
    }

    public void ListLevel(int num) => ListLevelNum.Enqueue(num);

    /// <summary>Shows the first level that is waiting; closing its panel brings the next.</summary>
    public void UpdataNextLevel()
    {
        if (IsPlayLevel || !ListLevelNum.TryPeek(out int level))
            return;
        IsPlayLevel = true;
        Bus.Listen(true, CommonMsg.CanLevelUp, OnLevelAcknowledged);
        Panels.ShowPanel<LevelUpPanelUI>(
            CommonPath.UICommon_ab,
            CommonPath.LevelUpPanelUI,
            E_UI_Layer.Mid,
            panel => panel?.LevelUpTip(level)
        );
    }

    private int? NextLevelCost()
    {
        int level = playerSaveData.Level;
        return level >= 1 && level < Math.Min(Dataplayer.LevelMax, Tables.Levels.Rows.Count)
            ? Tables.Levels.Rows[level - 1].Exp
            : null;
    }

    private void OnLevelAcknowledged()
    {
        IsPlayLevel = false;
        if (ListLevelNum.TryDequeue(out _))
            UpdataNextLevel();
    }
}
