namespace Hollowmere.Game;

public static partial class UiText
{
    public const int ParkTab = 10011;
    public const int WitchTab = 10012;
    public const int FarmTab = 10013;
    public const int Warehouse = 10038;
    public const int PlaceStored = 10039;

    /// <summary>Takes the amount.</summary>
    public const int AmountHeld = 10050;

    /// <summary>Followed by the labels of one, two and three stars.</summary>
    public const int AllStars = 10056;
    public const int StoredGoods = 10063;
    public const int NothingStored = 10065;

    /// <summary>Takes the number of visitors.</summary>
    public const int GroupSize = 10067;
    public const int EventAboutToStart = 10108;
    public const int StoredRealms = 10111;

    /// <summary>Followed by the names of the higher favour levels.</summary>
    public const int LowestFavour = 10132;

    // Each of these takes what it names.
    public const int GroupRace = 10139;
    public const int BuildingMainType = 10140;
    public const int BuildingChildType = 10141;
    public const int TaskFinished = 10209;
}
