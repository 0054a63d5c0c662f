namespace Hollowmere.Game;

/// <summary>A grade as stars, the lowest having one, and the stage within it as a gauge.</summary>
internal static class GradeMarks
{
    public static void Show(SceneObject stars, int grade) => StarMarks.Show(stars, grade + 1);

    public static void Show(SceneObject stars, Image gauge, int grade, int stage)
    {
        Show(stars, grade);
        gauge.Fill = (stage + 1f) / AssessTaskDataConfig.StagesPerGrade;
    }
}
