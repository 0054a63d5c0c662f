namespace Hollowmere.Harness;

/// <summary>
/// Plays the campaign from an empty data folder as a keen player would: by the pointer and by waiting, at a human speed, in
/// sittings with hours between them. It reads the game's state to decide, and never writes it.
/// </summary>
/// <example><c>using var game = Autoplayer.ParkAt(chapter: 3);</c></example>
public sealed class Autoplayer
{
    private const int MostFumblesInARow = 4;
    private const int MostMovesPerTask = 5000;
    private static readonly TimeSpan PerClick = 0.8.Seconds();
    private static readonly TimeSpan Glance = 3.Seconds();

    private readonly Hands hands;
    private readonly Interruptions interruptions;
    private readonly Sittings sittings;

    // What there may be to do, the most pressing first. Each answers whether it did anything.
    private readonly Func<bool>[] chores;
    private int fumblesInARow;
    private (int Task, int Moves) effort;

    public Autoplayer(Play game)
    {
        (Game, hands, Inspector, Diary) = (game, new Hands(game), new Inspector(game), new Diary(game));
        Economy = new Economy(game);
        hands.Tapping += Economy.Tapping;
        var farmer = new Farmer(game, hands);
        var supplies = new Supplies(game, hands, farmer);
        var builder = new Builder(game, hands, supplies);
        var manager = new Manager(game, hands, supplies);
        var alchemist = new Alchemist(game, hands, supplies);
        var investor = new Investor(builder, manager, supplies);
        var goals = new Goals(builder, manager, supplies, alchemist, farmer, investor);
        var desk = new TaskDesk(game);
        var sightseer = new Sightseer(game, hands, builder, alchemist, supplies);
        (interruptions, sittings) = (new Interruptions(game, builder), new Sittings(game, Diary));
        chores =
        [
            desk.ClaimReward,
            goals.WorkOnStory,
            manager.Collect,
            builder.MoveStaffToAccident,
            desk.ApplyForAssessment,
            sightseer.LookAround,
            goals.WorkOnTheRest,
            investor.Invest,
            () => manager.StartShift(sittings.IsEnding),
            farmer.Tend,
        ];
    }

    public Play Game { get; }
    public Diary Diary { get; }
    public Inspector Inspector { get; }
    public Economy Economy { get; }

    /// <summary>A game played up to the first task of a chapter, in its park with no window open. Chapter 7 is the end.</summary>
    public static Play ParkAt(int chapter, int seed = 1, Func<StageOptions, StageOptions>? configure = null) =>
        new Autoplayer(Play.NewGame(seed, configure)).PlayUntil(() => Story.Chapter >= chapter).Game;

    /// <summary>Plays until something is so, and leaves the game in its park with nothing in the way.</summary>
    public Autoplayer PlayUntil(Func<bool> goal)
    {
        while (!goal())
            TakeTurn(Move);
        while (TakeTurn(() => interruptions.Answer() || hands.GoTo(SENCE_PARADISE))) { }
        return this;
    }

    private bool Move() =>
        interruptions.Answer()
        || sittings.LeaveIfOver()
        || Array.Exists(chores, chore => chore())
        || hands.GoTo(SENCE_PARADISE);

    private bool TakeTurn(Func<bool> move)
    {
        int clicks = Inspector.Clicks;
        var before = Diary.Now.Played;
        Economy.BeforeMove();
        bool moved = Attempt(move);
        hands.Pause(moved ? PerClick * (Inspector.Clicks - clicks) : Glance);
        Economy.AfterMove(Diary.Now.Played - before);
        Inspector.Look();
        Diary.Note(moved);
        GiveUpIfStuck();
        return moved;
    }

    // The game goes on between two clicks: a window may pop up, or a run end, under the pointer.
    private bool Attempt(Func<bool> move)
    {
        try
        {
            bool moved = move();
            fumblesInARow = 0;
            return moved;
        }
        catch (PlayException fumble) when (!fumble.WasLogged)
        {
            Diary.Fumbles.Add($"{Story.Task?.DataConfig.ID}: {fumble.Message} {Game.Tip}");
            return ++fumblesInARow <= MostFumblesInARow
                ? true
                : throw new PlayException($"{fumble}\n{Story.Describe()}");
        }
    }

    private void GiveUpIfStuck()
    {
        int task = Story.Task?.DataConfig.ID ?? 0;
        effort = (task, task == effort.Task ? effort.Moves + 1 : 0);
        if (effort.Moves > MostMovesPerTask)
            throw new PlayException($"The story does not move on. {Story.Describe()}\n{Diary.Fumbles.LastOrDefault()}");
    }
}
