namespace Hollowmere.Game;

/// <summary>A pooled chip: the icon of a cost or reward, and its amount.</summary>
public sealed class ResourcesItem : BasePanel
{
    public Image icon => Object.Get<Image>("icon");
    public Label textnum => Object.Get<Label>("num");

    /// <summary>Returns the chip to its pool.</summary>
    public override void HideMe() => Pools.PushObj(CommonPath.ResourcesItem, Object);
}

public static partial class ToolsUtil
{
    /// <summary>Adds a chip to a container. The amount may carry colour marks; the chip is as wide as it needs.</summary>
    public static ResourcesItem CreatResourcesData(
        PLAYERDATA_TYPE type,
        string num,
        int id,
        SceneObject parent,
        bool needadd = false
    )
    {
        var chip = Pools.Take<ResourcesItem>(CommonPath.UICommon_ab, CommonPath.ResourcesItem, parent);
        SetUISpriteByOutOrIncome(chip.icon, type, id);
        ChangeTextWidthByString(chip.textnum, num);
        return chip;
    }
}
