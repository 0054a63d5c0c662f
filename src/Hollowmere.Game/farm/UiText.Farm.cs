namespace Hollowmere.Game;

public static partial class UiText
{
    /// <summary>Takes the tool and the condition that waits for its find.</summary>
    public const int StoryToolAtHand = 10160;
}
