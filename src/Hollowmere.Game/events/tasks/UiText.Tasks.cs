/*
 * Names integer ids for the task texts, joined by the compiler with the other parts of this
 * partial class.
 */
namespace Hollowmere.Game;

public static partial class UiText
{
    public const int TaskRewards = 10053;
    public const int Claim = 10054;

    /// <summary>Takes the price.</summary>
    public const int ConditionBought = 10055;
    public const int NoTasks = 10077;
    public const int TasksTab = 10112;
    public const int AssessmentTab = 10113;
    public const int NoParkEvent = 10156;
}
