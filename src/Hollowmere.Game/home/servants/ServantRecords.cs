namespace Hollowmere.Game;

/// <summary>One owned servant.</summary>
public sealed class Servant
{
    public string id = "";

    /// <summary>The building or area it serves; -1 while free.</summary>
    public int ArchitectureId;
    public long ArchitectureStarTime;
    public ServantChoice SeventSelectType;
    public int ExclId;

    public ServantData Kind => Tables.ServantKinds[ExclId];
}

public sealed class ServantData : DataBase
{
    public const int TopStar = 4;

    private const int OneStarImage = 10001;
    private const int ImagesPerStar = 1000;

    public string Name = "";
    public int Image;

    /// <summary>Its star, 1 to 4.</summary>
    public int Start;
    public int Num;
    public int Garden;
    public List<int> Skill = [];
    public int Desc;
    public int GardenDesc;
    public int RandomRatio;
    public int Evolution;

    public Sprite? Picture => Sprites.Get(CommonPath.UIServantIcon, Image);

    /// <summary>The image that stands for any servant of a star.</summary>
    public static int ImageOfStar(int star) => OneStarImage + (star - 1) * ImagesPerStar;

    /// <summary>None for a star there is not.</summary>
    public static Sprite? PictureOfStar(int star) =>
        star is >= 1 and <= TopStar ? Sprites.Get(CommonPath.UIServantIcon, ImageOfStar(star)) : null;
}
