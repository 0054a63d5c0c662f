namespace Hollowmere.Game;

/// <summary>The atlases loaded so far, by name alone.</summary>
public sealed class SpriteAtlasMgr : SingletonAutoMono<SpriteAtlasMgr>
{
    public readonly Dictionary<string, Atlas> AtlasDic = [];

    public bool AtlasLoad(string spriteAtlasName, string spriteAtlasAB) =>
        AtlasDic.ContainsKey(spriteAtlasName)
        || (
            ResAbMgr.GetInstance().LoadRes<Atlas>(spriteAtlasAB, spriteAtlasName, isInstance: false) is { } atlas
            && AtlasDic.TryAdd(spriteAtlasName, atlas)
        );

    /// <summary>None when the atlas or the sprite is missing.</summary>
    public Sprite? GetSprite(string spriteAtlasName, string spriteName, string spriteAtlasAB) =>
        AtlasLoad(spriteAtlasName, spriteAtlasAB) ? AtlasDic[spriteAtlasName].Find(spriteName) : null;

    public void AtlasUnload(string spriteAtlasName)
    {
        if (!AtlasDic.Remove(spriteAtlasName))
            Log.Info("Dic中spriteAtlasName没有");
    }
}

/// <summary>Sprites of the atlas bundle; none when one is missing.</summary>
public static class Sprites
{
    /// <summary>Stands in a slot that has yet to be filled.</summary>
    public static Sprite? AddSign => Ui("Icon_add_0");

    public static Sprite? Get(string atlas, string name) =>
        SpriteAtlasMgr.GetInstance().GetSprite(atlas, name, CommonPath.SpriteAtlas);

    /// <summary>The sprite that a row names by a number.</summary>
    public static Sprite? Get(string atlas, int? number) => number is null ? null : Get(atlas, $"{number}");

    /// <summary>A sprite of the interface's general atlas.</summary>
    public static Sprite? Ui(string name) => Get(CommonPath.newPanelSa, name);

    /// <summary>The background of an entry that can be chosen.</summary>
    public static Sprite? ChoiceGround(bool chosen) => Ui(chosen ? "Panel_Small_0" : "Panel_Small_2");
}
