namespace Hollowmere.Game;

/// <summary>The bag's servants of one star.</summary>
public sealed record ShowServantData(int Stars, int MaxNum, int CanUseNum)
{
    public int Id => Stars;
}

/// <summary>A row of the home panel's servant summary.</summary>
public sealed class ServantItem : BasePanel, IItemBase<ShowServantData>
{
    public void InitInfo(ShowServantData info)
    {
        InitPanel();
        SetText("Num", $"{info.CanUseNum}");
        StarMarks.ShowRank(Object["stars"], Object["Icon"], info.Stars);
    }

    public void UpdataInfo() => throw new NotSupportedException("The summary is refilled, not updated.");
}
