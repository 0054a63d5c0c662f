/*
 * Turns a kind of reward or cost and its id into a sprite, in a list, a big and a reward size. The
 * lookups form a chain: the reward size tries IconStem and then falls back to the big size, which
 * falls back to the list size, so a change to a list icon can show in the larger ones too.
 * SetUISpriteByOutOrIncome builds on the list size and also writes to an image. For a blueprint
 * the methods call themselves again with the ingredient's kind and goods, because the id they were
 * given names a formula.
 */
namespace Hollowmere.Game;

// Each size of icon names only where it differs from the next smaller one. A blueprint shows its first ingredient.
public static partial class ToolsUtil
{
    /// <summary>The list icon of a reward or cost; none for a kind without one or a missing row.</summary>
    public static Sprite? GetSpriteByOutOrIncome(PLAYERDATA_TYPE type, int id) =>
        type switch
        {
            PLAYERDATA_TYPE_PARKCOIN => Sprites.Ui($"CoinIcon_{id}"),
            PLAYERDATA_TYPE_TOOLS => Sprites.Get(CommonPath.BigTools, Tables.Items.Find(id)?.ImageName),
            PLAYERDATA_TYPE_RESOURCES => Sprites.Get(CommonPath.BigMaterial, Tables.Materials.Find(id)?.ImageName),
            PLAYERDATA_TYPE_FARM => Sprites.Get(CommonPath.Facilities, Tables.Realms.Find(id)?.MapIconID),
            PLAYERDATA_TYPE_PARK => Sprites.Get(CommonPath.UIArchitecture, Tables.Builds.Find(id)?.Icon),
            PLAYERDATA_TYPE_TASK => Sprites.Get(CommonPath.TaskIcon, Tables.Tasks.Find(id)?.Icon),
            PLAYERDATA_TYPE_RACE => Sprites.Get(CommonPath.UIVisitorIcon, Tables.Races.Find(id)?.Icon),
            PLAYERDATA_TYPE_SERVANT => id == 0 ? Sprites.Ui("Icom_Big_Servant") : ServantIcon(id),
            PLAYERDATA_TYPE_VISITOR or PLAYERDATA_TYPE_ADDVISITOR or PLAYERDATA_TYPE_POPULATION => Sprites.Ui(
                "Icom_Big_Visitor"
            ),
            PLAYERDATA_TYPEP_EXPLORERANGE => Sprites.Ui("Icom_Big_Range"),
            PLAYERDATA_TYPE_FAVOR => Sprites.Ui("FavorIcon_big"),
            PLAYERDATA_TYPE_BLUEPRINT => GetSpriteByOutOrIncome(FirstIngredient(id).Type, FirstIngredient(id).Goods),
            _ => IconStem(type) is { } stem ? Sprites.Ui($"Icom_Big_{stem}") : null,
        };

    /// <summary>Shows a chip's icon, scaling down the kinds that are drawn large.</summary>
    public static Sprite? SetUISpriteByOutOrIncome(
        Image? image,
        PLAYERDATA_TYPE type,
        int id,
        bool isSetNativeSize = true
    )
    {
        // This comes before the rest because the scale and the choice of id below depend on the
        // ingredient's kind. A blueprint whose first ingredient is a material is drawn at 0.5,
        // whereas ChipScale would give 1 for the blueprint itself.
        if (type == PLAYERDATA_TYPE_BLUEPRINT)
            return SetUISpriteByOutOrIncome(
                image,
                FirstIngredient(id).Type,
                FirstIngredient(id).Goods,
                isSetNativeSize
            );

        // The list lookup puts a coin's number into the sprite name as it stands, so an id must
        // become a slot first: 10002 gives CoinIcon_2. A servant is passed as 0 to get the general
        // servant icon instead of the picture of its kind.
        var sprite = type switch
        {
            PLAYERDATA_TYPE_PARKCOIN => GetSpriteByOutOrIncome(type, Getcointype(id)),
            PLAYERDATA_TYPEP_EXPLORERANGE => Sprites.Ui("Icom_Small_Range"),
            PLAYERDATA_TYPE_SERVANT => GetSpriteByOutOrIncome(type, 0),
            _ => GetSpriteByOutOrIncome(type, id),
        };
        // Without an image the method only looks up and returns the sprite. A missing sprite is
        // assigned as null too, so a reused image does not keep its previous picture.
        image?.Sprite = sprite;
        // The scale is set even when it is 1, or an image that last showed a material would keep
        // its 0.5.
        image?.Object.SetScale(ChipScale(type));
        // The native size is taken from the sprite, so this has to follow the assignment.
        if (isSetNativeSize)
            image?.SetNativeSize();
        return sprite;
    }

    /// <summary>
    /// The explicit null for PLAYERDATA_TYPE_EXPLORATIONBIT keeps it from the fallback, which would
    /// find a list icon through IconStem. Coins are accepted by slot or id here, so 3 and 10003
    /// both give CoinIcon_big_3. A random package is read without a null check, so its id must name
    /// an existing row.
    /// </summary>
    public static Sprite? GetBigSpriteByOutOrIncome(PLAYERDATA_TYPE type, int id) =>
        type switch
        {
            PLAYERDATA_TYPE_PARKCOIN => Sprites.Ui($"CoinIcon_big_{Getcointype(id)}"),
            PLAYERDATA_TYPE_VISITOR => Sprites.Get(CommonPath.UIVisitorIcon, Tables.VisitorGroups.Find(id)?.SpriteName),
            PLAYERDATA_TYPE_ADDVISITOR => Sprites.Ui("Icom_Huge_Addvisitor"),
            PLAYERDATA_TYPE_SERVANT => ServantIcon(id),
            PLAYERDATA_TYPE_POPULATION => Sprites.Ui("Icom_Huge_Population"),
            PLAYERDATA_TYPE_RANDOMPACKAGE => Sprites.Ui($"Farm_{Tables.RandomPackages[id].Icon}"),
            PLAYERDATA_TYPE_EXPLORATIONBIT => null,
            PLAYERDATA_TYPE_BLUEPRINT => GetBigSpriteByOutOrIncome(FirstIngredient(id).Type, FirstIngredient(id).Goods),
            _ => GetSpriteByOutOrIncome(type, id),
        };

    /// <summary>The largest icon there is.</summary>
    public static Sprite? GetRewardSpriteByOutOrIncome(PLAYERDATA_TYPE type, int id) =>
        type switch
        {
            PLAYERDATA_TYPE_FAVOR => Sprites.Ui("FavorIcon_huge"),
            PLAYERDATA_TYPE_BLUEPRINT => GetRewardSpriteByOutOrIncome(
                FirstIngredient(id).Type,
                FirstIngredient(id).Goods
            ),
            _ => IconStem(type) is { } stem ? Sprites.Ui($"Icom_Huge_{stem}") : GetBigSpriteByOutOrIncome(type, id),
        };

    /// <summary>
    /// Bubbles share the reward size, so money gives Icom_Huge_Money here, not Icom_Big_Money.
    /// </summary>
    public static Sprite? GetBubbleSprite(PLAYERDATA_TYPE type, int id) => GetRewardSpriteByOutOrIncome(type, id);

    /// <summary>
    /// None when the row is missing. The list size handles id 0 before calling this, while the big
    /// size passes 0 on to the table like other ids.
    /// </summary>
    private static Sprite? ServantIcon(int id) => Tables.ServantKinds.Find(id)?.Picture;

    /// <summary>
    /// Expects a kind already resolved from a blueprint. A picture 200 wide appears 100 wide for a
    /// tool and 50 wide for a building.
    /// </summary>
    private static float ChipScale(PLAYERDATA_TYPE type) =>
        type switch
        {
            PLAYERDATA_TYPE_TOOLS or PLAYERDATA_TYPE_RESOURCES or PLAYERDATA_TYPE_TASK => 0.5f,
            PLAYERDATA_TYPE_FARM or PLAYERDATA_TYPE_PARK => 0.25f,
            _ => 1,
        };

    // The kinds drawn in both a list size and a reward size.
    private static string? IconStem(PLAYERDATA_TYPE type) =>
        type switch
        {
            PLAYERDATA_TYPE_MONEY => "Money",
            PLAYERDATA_TYPE_DIAMONDS => "Diamonds",
            PLAYERDATA_TYPE_WITCHSTAR => "WitchStar",
            PLAYERDATA_TYPE_EXP => "Exp",
            PLAYERDATA_TYPE_RESOURCESMAX => "Resourcesmax",
            PLAYERDATA_TYPE_TOOLSMAX => "Toolsmax",
            PLAYERDATA_TYPE_BUILDBAGMAX => "BuildMax",
            PLAYERDATA_TYPE_LEVELMAX => "LevelMax",
            PLAYERDATA_TYPE_UNLOCKEDAREA => "UnlockArea",
            PLAYERDATA_TYPE_UNLOCKVISITOR => "UnlockVisitor",
            PLAYERDATA_TYPE_EXPLORATIONBIT => "ExplorationBit",
            _ => null,
        };
}
