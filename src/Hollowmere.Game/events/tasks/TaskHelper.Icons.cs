/*
 * Chooses the picture for a condition and puts it on an Image that may have shown another
 * condition before. SetTaskConditionIcon first gives the old building model back to the pool, then
 * adds a new one if the kind calls for it, and last sets the sprite. IconOf picks that sprite by
 * kind, mostly from an id in the row's values, and the small helpers below fetch it.
 */
namespace Hollowmere.Game;

public static partial class TaskHelper
{
    /// <summary>
    /// Stands in for kinds without a picture of their own, and for an event condition that accepts
    /// any event.
    /// </summary>
    private const int GeneralIcon = 10001;
    private const int RealmIcon = 10251;
    /// <summary>
    /// Looked up in CommonPath.SAAcreAb, unlike the two ids above, which belong to
    /// CommonPath.TaskConditionIcon.
    /// </summary>
    private const int RoadIcon = 8;
    private const float ModelScale = 0.2f;

    /// <summary>Shows a condition's icon. A condition about one kind of building also gets its model, as a child.</summary>
    public static Sprite? SetTaskConditionIcon(int conditionid, Image image)
    {
        // Has to come before a new model is added, or both would hang on the image. The first
        // child is taken to be the old model, so the image must have no other children.
        if (image.Object.Children is [var model, ..])
        {
            Pools.PushObj(model);
            image.Enabled = true;
        }

        var row = Tables.TaskConditions[conditionid];
        // In these four kinds Value[0] is the kind of building. Other kinds that name a building,
        // such as TASK_CONDITION_BUILDRECEIVE, show only a sprite.
        if (
            row.Type
            is TASK_CONDITION_PARKBUILD
                or TASK_CONDITION_PARKDISPATCH
                or TASK_CONDITION_PARKLEVEL
                or TASK_CONDITION_HADBUILD
        )
            ToolsUtil.GetBuildObject(row.Value[0], image.Object)?.SetScale(ModelScale);
        // The four kinds with a model reach the last arm of IconOf, so their sprite is the row's
        // own icon, or null if that is not above 0.
        return image.Sprite = IconOf(row);
    }

    /// <summary>
    /// The id's place follows the row's layout: first where the row opens with the item, second
    /// where a building or realm comes before it. A TASK_CONDITION_BUILDGETITEM row [12, 305, 4]
    /// shows item 305. Coin types above 1 are shown as 1.
    /// </summary>
    private static Sprite? IconOf(TaskConditionConfig row)
    {
        var wanted = row.Value;
        return row.Type switch
        {
            TASK_CONDITION_FARMNUILD
            or TASK_CONDITION_UNLOCKMASK
            or TASK_CONDITION_PLOT
            or TASK_CONDITION_HADCHILDTYPEBUILD
            or TASK_CONDITION_PARKSCORE
            or TASK_CONDITION_OVERALLDISPATCH
            or TASK_CONDITION_MAINTYPEBUILDDISPATCH
            or TASK_CONDITION_CHILDTYPEBUILDDISPATCH => ConditionIcon(GeneralIcon),

            TASK_CONDITION_GETTOOLS
            or TASK_CONDITION_ANNEXITEMUSED
            or TASK_CONDITION_EFFECTSTONE
            or TASK_CONDITION_OVERALLGETITEM
            or TASK_CONDITION_EXPLOREGETITEM => Thing(PLAYERDATA_TYPE_TOOLS, wanted[0]),

            TASK_CONDITION_MAINTYPEBUILDGETITEM
            or TASK_CONDITION_CHILDTYPEBUILDGETITEM
            or TASK_CONDITION_BUILDGETITEM
            or TASK_CONDITION_OTHERWORLDTYPEGETITEM
            or TASK_CONDITION_OTHERWORLDGETITEM => Thing(PLAYERDATA_TYPE_TOOLS, wanted[1]),

            TASK_CONDITION_MAINTYPEBUILDRECEIVE
            or TASK_CONDITION_CHILDTYPEBUILDRECEIVE
            or TASK_CONDITION_BUILDRECEIVE => Thing(PLAYERDATA_TYPE_RACE, wanted[1]),

            TASK_CONDITION_OVERALLVISITORRECEPTION => Thing(PLAYERDATA_TYPE_RACE, wanted[0]),
            TASK_CONDITION_GETRESOURCES => Thing(PLAYERDATA_TYPE_RESOURCES, wanted[0]),
            TASK_CONDITION_SYNTHESIS => Thing(PLAYERDATA_TYPE_BLUEPRINT, wanted[0]),
            TASK_CONDITION_OTHERWORLDGETNUM => Thing(PLAYERDATA_TYPE_FARM, wanted[0]),
            TASK_CONDITION_COMPLETETASK => Thing(PLAYERDATA_TYPE_TASK, wanted[0]),
            TASK_CONDITION_GETPARKCOIN => Thing(
                PLAYERDATA_TYPE_PARKCOIN,
                Math.Min(ToolsUtil.Getcointype(wanted[0]), 1)
            ),
            TASK_CONDITION_OVEREVENT => wanted[1] == 0 ? ConditionIcon(GeneralIcon) : TeamIcon(wanted[1]),
            TASK_CONDITION_HADSERVANTLV or TASK_CONDITION_USESERVANT => ServantFigure(star: wanted[0]),
            TASK_CONDITION_CALLSERVANT => ServantFigure(star: 1),
            TASK_CONDITION_HADMAINTYPEBUILD => Sprites.Ui($"Preference_Main_{wanted[0]}"),
            TASK_CONDITION_GETMONEY => Sprites.Ui("Icom_Huge_Money"),
            TASK_CONDITION_POPULATIONCAP => Sprites.Ui("Icom_Huge_Population"),
            TASK_CONDITION_PARKGRADE => Sprites.Ui("Icom_Huge_Exp"),
            TASK_CONDITION_LEVELWITCHSTAR => Sprites.Ui("Icom_Huge_WitchStar"),
            TASK_CONDITION_EXPLORENUM => Sprites.Ui("Main_Btn_12"),
            TASK_CONDITION_CALLVISITOR => Sprites.Ui("Main_Btn_9"),
            TASK_CONDITION_OTHERWORLDTYPEGETNUM => ConditionIcon(RealmIcon),
            TASK_CONDITION_BUILDROAD => Sprites.Get(CommonPath.SAAcreAb, RoadIcon),
            _ => row.Icon > 0 ? ConditionIcon(row.Icon) : null,
        };
    }

    private static Sprite? Thing(PLAYERDATA_TYPE type, int id) => ToolsUtil.GetBigSpriteByOutOrIncome(type, id);

    private static Sprite? ConditionIcon(int icon) => Sprites.Get(CommonPath.TaskConditionIcon, icon);

    private static Sprite? ServantFigure(int star) =>
        Sprites.Get(CommonPath.Servant, $"{ServantData.ImageOfStar(star)}_0");

    /// <summary>
    /// Goes from the event to its first group and takes that group's icon, so the event needs at
    /// least one EventID. IconOf keeps 0, meaning any event, away from this lookup.
    /// </summary>
    private static Sprite? TeamIcon(int eventId) =>
        Sprites.Get(CommonPath.EventIcon, Tables.TouristGroups[Tables.ParkEvents[eventId].EventID[0]].ICON);
}
