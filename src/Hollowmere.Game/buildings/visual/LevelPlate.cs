namespace Hollowmere.Game;

/// <summary>The plate of a building or of its preview: a gauge up to the top level, then stars.</summary>
public sealed class LevelPlate(SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>Covers the part of the gauge that is not reached yet.</summary>
    public SceneObject Fill { get; } = root["Level/fill"];

    /// <summary>Gives the share of the gauge to cover; none when stars show instead.</summary>
    public float? Show(int level)
    {
        bool hasStars = level > BuildConfigData.TopLevel;
        root["Level"].SetActive(!hasStars);
        root["Star"].SetActive(hasStars);
        root["Star/Star2"].SetActive(level == BuildConfigData.TopLevel + 1);
        root["Star/Star3"].SetActive(level > BuildConfigData.TopLevel + 1);
        return hasStars ? null : 1 - (float)level / BuildConfigData.TopLevel;
    }
}
