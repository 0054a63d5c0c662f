namespace Hollowmere.Harness;

/// <summary>One shipped kind of building for each way of behaving.</summary>
public static class Kinds
{
    public const int Road = 30001;

    public const int Lamp = 30101;

    /// <summary>A decoration with witch stars, population and camp points.</summary>
    public const int CatStatue = 30104;

    public const int HareKnoll = 30201;
    public const int UnicornGlade = 30203;

    /// <summary>A plant, which cats do not like.</summary>
    public const int MandrakePatch = 30211;

    /// <summary>Run by a servant; finished at once.</summary>
    public const int TeaHouse = 30301;

    /// <summary>Automatic.</summary>
    public const int CandyCart = 30302;

    /// <summary>Run by a servant, and built by one in a minute.</summary>
    public const int Carousel = 30321;

    public const int Coaster = 30311;
    public const int WandShop = 30342;
    public const int RainbowArch = 30401;

    public const int RepairShop = 30501;
    public const int CleanersHut = 30502;
    public const int GuardPost = 30503;
    public const int BirdPoint = 30511;

    /// <summary>Lasts a day, and is paid in advance for each run.</summary>
    public const int Circus = 30603;
}
