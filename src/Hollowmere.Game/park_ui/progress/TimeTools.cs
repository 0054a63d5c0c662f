namespace Hollowmere.Game;

public static partial class ItemIds
{
    /// <summary>The first of the four tools that shorten a building's step.</summary>
    public const int FirstBuildSpeedUp = 80015;
}

/// <summary>
/// A row of buttons that stand for tools with consecutive ids, each of which takes minutes off a countdown. The button of
/// a tool not held lies under its cover and does nothing.
/// </summary>
public sealed class TimeTools(SceneObject row, int firstItemId)
{
    public void Draw()
    {
        for (int i = 0; i < row.Children.Count; i++)
        {
            int held = Held(firstItemId + i);
            row.Children[i]["luck"].SetActive(held <= 0);
            row.Children[i].Get<Label>("numbg/num").Text = $"{held}";
        }
    }

    /// <summary>Spends one tool of that button and answers the seconds it is worth; 0 for another button or no tool.</summary>
    public int Use(string btnName)
    {
        if (firstItemId + row.Find(btnName)?.SiblingIndex is not { } tool || Held(tool) <= 0)
            return 0;
        Ledger.UseToolsData(tool, 1);
        Draw();
        return Tables.Items[tool].Seconds;
    }

    private static int Held(int tool) => Ledger.GetToolById(tool)?.Number ?? 0;
}
