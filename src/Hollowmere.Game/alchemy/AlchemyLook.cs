using static Hollowmere.Game.OUT_BLUE_EX_TYPE;

namespace Hollowmere.Game;

/// <summary>The pictures, names and hints that the workshop's widgets share.</summary>
internal static class AlchemyLook
{
    public static Sprite? NothingSign => Sprites.Ui("Icon_Del");

    public static Sprite? IconOf(OutPutTypeData thing) => ToolsUtil.GetBigSpriteByOutOrIncome(thing.Type, thing.Goods);

    /// <summary>The name of a material or item; empty for anything else.</summary>
    public static string NameOf(OutPutTypeData thing) =>
        thing.Type is PLAYERDATA_TYPE_RESOURCES or PLAYERDATA_TYPE_TOOLS
            ? ToolsUtil.GetOutPutName(thing.Type, thing.Goods)
            : "";

    /// <summary>In grams, to two decimals; 0 for what is neither material nor item.</summary>
    public static float WeightOf(OutPutTypeData things)
    {
        float each = things.Type switch
        {
            PLAYERDATA_TYPE_RESOURCES => Tables.Materials.Find(things.Goods)?.Gram ?? 0,
            PLAYERDATA_TYPE_TOOLS => Tables.Items.Find(things.Goods)?.Gram ?? 0,
            _ => 0,
        };
        return MathF.Round(each * things.Num, 2);
    }

    /// <summary>The line that tells what is known of one slot.</summary>
    public static string SetTextType(OutPutBlueEx blueprint, int slot) =>
        blueprint.BlueType[slot] switch
        {
            { Type: OUT_BLUE_EX_END } => $"完成：完成度+{100 / blueprint.BlueType.Count}%",
            { Type: OUT_BLUE_EX_ITEM } => "材料不正确",
            { Type: OUT_BLUE_EX_NUM, Min: var min, Max: var max } => $"材料范围：{min}-{max}",
            _ => "未知试验材料",
        };

    /// <summary>Shows a blueprint's product with a silhouette over the share that is yet to be found.</summary>
    public static void ShowVeiled(Image picture, Image silhouette, OutPutBlueEx blueprint)
    {
        picture.ShowNative(IconOf(blueprint.Product));
        silhouette.ShowNative(picture.Sprite);
        silhouette.Fill = blueprint.HiddenShare;
    }

    public static void SetToggle(Toggle toggle, bool on, string onSprite, string offSprite)
    {
        toggle.SetSilently(on);
        toggle.Object.Get<Image>().Sprite = Sprites.Ui(on ? onSprite : offSprite);
    }
}
