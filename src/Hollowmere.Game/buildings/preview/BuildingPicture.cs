namespace Hollowmere.Game;

/// <summary>Shows one pooled building preview at a time in place of its holder's own picture, and parks each exactly once.</summary>
internal sealed class BuildingPicture(SceneObject holder, float scale)
{
    private SceneObject? preview;

    /// <param name="isPlace">As the kind looks when newly built, not as this copy has grown.</param>
    public void Show(BuildConfigData building, bool isPlace = false)
    {
        Clear();
        preview = ToolsUtil.GetBuildObject(building, holder, isPlace);
        preview.SetScale(scale);
    }

    /// <summary>A kind of building at its best; the holder's own picture when the id names none.</summary>
    public void ShowKind(int id)
    {
        Clear();
        preview = ToolsUtil.GetBuildObject(id, holder);
        preview?.SetScale(scale);
    }

    public void Clear()
    {
        if (preview is null)
            return;
        Pools.PushObj(preview);
        preview = null;
        holder.View?.Enabled = true;
    }
}
