namespace Hollowmere.Game;

public static partial class UiText
{
    public const int BuildMustBeCrafted = 10068;
    public const int BuildNeedsLevel = 10070;
    public const int BuildAtLimit = 10071;

    /// <summary>Takes the names of the staff.</summary>
    public const int AccidentNeedsStaff = 10210;
}
