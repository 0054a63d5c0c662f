namespace Hollowmere.Game;

/// <summary>Shows stars on an object whose children are the marks.</summary>
public static class StarMarks
{
    public static void Show(SceneObject marks, int count)
    {
        marks.SetActive(count > 0);
        for (int i = 0; i < marks.Children.Count; i++)
            marks.Children[i].SetActive(i < count);
    }

    /// <summary>The top star has a badge in place of marks.</summary>
    public static void ShowRank(SceneObject marks, SceneObject badge, int star)
    {
        badge.SetActive(star >= ServantData.TopStar);
        Show(marks, star >= ServantData.TopStar ? 0 : star);
    }
}
