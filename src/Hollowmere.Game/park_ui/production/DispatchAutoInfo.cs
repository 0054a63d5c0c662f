/*
 * Lists the bonus outputs of a building for its present star. InitPanel wraps the row template
 * once; ShowMe hides the old rows and fills one for each positive output.
 */
namespace Hollowmere.Game;

/// <summary>The section of a building that gives a standing bonus: what it gives at its star.</summary>
public sealed class DispatchAutoInfo : BuildingSection
{
    private ReusedRows listincome = null!;

    public override void InitPanel()
    {
        base.InitPanel();
        listincome = new ReusedRows(Object["OutPutInfo/Outs/InfoBg"]);
    }

    public override void ShowMe()
    {
        base.ShowMe();
        DrawLevelAndCategory();
        listincome.HideAll();
        // Stars count from 1, so star 3 reads OutPutItem[2].
        foreach (var output in Tables.Outputs[Kind.OutPutItem[Kind.Star - 1]].OutPut.Where(output => output.Num > 0))
        {
            var row = listincome.ShowNext(
                ToolsUtil.GetBigSpriteByOutOrIncome(output.Type, output.Goods),
                $"{output.Num}"
            );
            row.Get<Label>("name").Text = ToolsUtil.GetOutPutName(output.Type, output.Goods);
        }
    }
}
