namespace Hollowmere.Game;

/// <summary>Copies of a hidden sample row, made beside it as needed and kept for the next filling.</summary>
internal sealed class ReusedRows
{
    private readonly SceneObject sample;
    private readonly List<SceneObject> rows = [];

    public ReusedRows(SceneObject sample)
    {
        this.sample = sample;
        sample.SetActive(false);
    }

    public void HideAll()
    {
        foreach (var row in rows)
            row.SetActive(false);
    }

    public SceneObject ShowNext()
    {
        var row = rows.Find(made => !made.ActiveSelf);
        if (row is null)
            rows.Add(row = sample.Copy(sample.Parent));
        row.SetActive(true);
        return row;
    }

    /// <summary>Shows a row that has the image "icon" and the label "num".</summary>
    public SceneObject ShowNext(Sprite? icon, string? amount)
    {
        var row = ShowNext();
        row.Get<Image>("icon").Sprite = icon;
        row.Get<Label>("num").Text = amount;
        return row;
    }

    /// <summary>Lists costs, in red those that cannot be paid.</summary>
    public void ShowCosts(List<OutPutTypeData> costs)
    {
        HideAll();
        foreach (var cost in costs.Filled())
            ShowNext(
                ToolsUtil.GetSpriteByOutOrIncome(cost.Type, cost.Goods),
                ToolsUtil.ColorPrice(cost.Num, cost.IsHeld())
            );
    }
}
