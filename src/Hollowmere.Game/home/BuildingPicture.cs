namespace Hollowmere.Game;

/// <summary>Lets an image show a pooled building preview in place of its sprite, one at a time.</summary>
internal sealed class BuildingPicture(Image holder)
{
    private SceneObject? preview;

    /// <summary>A building as it is now.</summary>
    public void Show(BuildConfigData building, float scale)
    {
        Clear();
        preview = ToolsUtil.GetBuildObject(building, holder.Object, isPlace: false);
        preview.SetScale(scale);
    }

    /// <summary>A kind of building at its best; the sprite when the id names none.</summary>
    public void ShowKind(int id, float scale)
    {
        Clear();
        preview = ToolsUtil.GetBuildObject(id, holder.Object);
        preview?.SetScale(scale);
    }

    public void Clear()
    {
        if (preview is not null)
            Pools.PushObj(preview);
        (preview, holder.Enabled) = (null, true);
    }
}
