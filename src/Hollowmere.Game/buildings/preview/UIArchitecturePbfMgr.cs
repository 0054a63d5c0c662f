namespace Hollowmere.Game;

/// <summary>The root of a building's still picture for panels, which always shows its first rotation.</summary>
public sealed class UIArchitecturePbfMgr : Component
{
    /// <summary>The side of the square that every preview fits, before a panel scales it.</summary>
    public const float Side = 1000;

    public void InitData(int level) => InitChild(level);

    public void InitChild(int level)
    {
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].SetActive(i == 0);
        Object.Children[0].Get<UIArchChild>().Init(level);
    }

    public void HideMe() => Pools.PushObj(Object);
}
