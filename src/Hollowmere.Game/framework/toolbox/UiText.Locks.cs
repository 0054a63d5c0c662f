namespace Hollowmere.Game;

// What opens a locked control, for the tip that answers a tap on it.
public static partial class UiText
{
    /// <summary>Takes the name of the story task.</summary>
    public const int OpensWithTask = 10300;
    public const int OpensLater = 10301;

    /// <summary>Takes the building's level.</summary>
    public const int OpensAtBuildingLevel = 10302;

    /// <summary>Takes the building's stars.</summary>
    public const int OpensAtBuildingStar = 10303;

    /// <summary>Takes the player's level.</summary>
    public const int BuildableAtLevel = 10304;

    /// <summary>Takes the player's level.</summary>
    public const int AnotherAtLevel = 10305;

    /// <summary>Takes what is lacking, listed.</summary>
    public const int Lacking = 10306;

    /// <summary>Takes the star.</summary>
    public const int FreeServantOfStar = 10307;
    public const int Expired = 10308;

    /// <summary>Takes the player's level.</summary>
    public const int AssessmentAtLevel = 10312;

    /// <summary>Takes the witch-star level.</summary>
    public const int AssessmentAtWitchStar = 10313;
}
