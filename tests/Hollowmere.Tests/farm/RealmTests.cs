/*
 * Checks the rules of the realm data without playing the scene: what a roll yields, and which
 * moves between bag and door are refused. The roll tests build their own table rows, with weights
 * of zero or a million so that the outcome does not hang on chance. A helper runs one test on a
 * thread with a time limit, because a mistake there could loop for ever.
 */
using System.Runtime.ExceptionServices;

namespace Hollowmere.Tests;

public sealed class RealmTests
{
    private const int Forest = 10001;
    private const int NoTool = FarmData.None;
    private const int PlainTool = 80011;
    private const int Lure = 83001;

    private static FarmDataMgr Realms => FarmDataMgr.GetInstance();

    /// <summary>
    /// A roll at door level 2 gives 3 + 2 = 5 finds. With star 2, good 1 gives its three pieces and
    /// good 2 the other two. With star 1, good 2 is out of reach and good 1 fills all five. The
    /// lure puts one find of good 4 in front, leaving four.
    /// </summary>
    [Theory]
    [InlineData(NoTool, 1, 0, 0)]
    [InlineData(PlainTool, 1, 0, 0)]
    [InlineData(NoTool, 2, 0, 2)]
    [InlineData(Lure, 1, 1, 0)]
    public void A_roll_gives_the_certain_finds_then_draws_from_what_star_and_tool_allow(
        int tool,
        int star,
        int lured,
        int rare
    )
    {
        using var game = Play.NewPlayer();
        // The third row asks for a tool that no case brings, so good 3 must never turn up.
        var kind = Realm(
            game,
            Find(good: 1, num: 3, star: 1, weight: 0),
            Find(good: 2, num: 3, star: 2, weight: 1_000_000),
            Find(good: 3, num: 1, star: 1, weight: 1_000_000, tool: Lure + 1)
        );
        // The row offers 9 pieces, yet the lure yields one.
        Tables.Items[Lure].FarmFacilities =
        [
            game.AddRow(Tables.RealmOutputs, new FarmOutPut { Good = 4, Num = 9 }).ID,
            0,
        ];

        var finds = RealmRoll.Roll(kind, doorLevel: 2, star, tool);

        int[] expected =
        [
            .. Enumerable.Repeat(4, lured),
            .. Enumerable.Repeat(1, 5 - lured - rare),
            .. Enumerable.Repeat(2, rare),
        ];
        Assert.Equal(expected, finds.Select(find => find.Data.Goods));
        Assert.All(finds, find => Assert.True(find is { Time: >= 0 and < 10, Data.Num: 1 }));
    }

    // The first pick is the first candidate whatever its amount, so one of none must not hold the roll on it.
    [Theory]
    [InlineData(NoTool, new[] { 2, 2, 2, 2, 2 })]
    [InlineData(Lure, new[] { 4, 2, 2, 2, 2 })]
    public void A_first_candidate_of_no_pieces_is_picked_once_and_the_rest_are_drawn(int tool, int[] expected) =>
        Within(
            5.Seconds(),
            () =>
            {
                using var game = Play.NewPlayer();
                var kind = Realm(
                    game,
                    Find(good: 1, num: 0, star: 1, weight: 0),
                    Find(good: 2, num: 1, star: 1, weight: 1_000_000)
                );
                // This row leaves Num out and still gives one piece, while the empty first
                // candidate gives none. Five finds come out either way.
                Tables.Items[Lure].FarmFacilities =
                [
                    game.AddRow(Tables.RealmOutputs, new FarmOutPut { Good = 4 }).ID,
                    0,
                ];

                var finds = RealmRoll.Roll(kind, doorLevel: 2, star: 1, tool);

                Assert.Equal(expected, finds.Select(find => find.Data.Goods));
            }
        );

    [Fact]
    public void A_package_is_opened_once_for_each_piece()
    {
        using var game = Play.NewPlayer();
        var package = game.AddRow(
            Tables.RandomPackages,
            new RandomGoods { RandomOutPut = [new() { Type = PLAYERDATA_TYPE_DIAMONDS, Num = 3 }] }
        );
        var kind = Realm(
            game,
            new FarmOutPut
            {
                Type = PLAYERDATA_TYPE_RANDOMPACKAGE,
                Good = package.ID,
                Num = 2,
                ItemCondition = FarmOutPut.AnyTool,
            }
        );

        var finds = RealmRoll.Roll(kind, doorLevel: 1, star: 1, NoTool);

        // Door level 1 allows 3 + 1 = 4 packages. Each holds 3 diamonds, which come out as
        // separate finds, 12 in all.
        Assert.Equal(Enumerable.Repeat(PLAYERDATA_TYPE_DIAMONDS, 4 * 3), finds.Select(find => find.Data.Type));
    }

    [Fact]
    public void No_move_duplicates_a_realm_or_strands_a_servant()
    {
        using var game = Play.NewPlayer();
        Ledger.AddFarm(Forest, 2);
        // Both are picked up before any move, because placing a realm takes it out of the bag and
        // shifts the rest.
        var (placed, spare) = (Player.FarmBag[0], Player.FarmBag[1]);
        Realms.SetFarm(placed, 1);

        // From here on no call may change anything: the realm already has a door, door 1 and the
        // first door are taken, the spare was never placed, and the first door's realm cannot be
        // taken out.
        Realms.SetFarm(placed, 2);
        Realms.SetFarm(spare, 1);
        Realms.SetFarm(spare, FarmDoor.First);
        Realms.OnEscFarm(spare);
        Realms.OnEscFarm(Player.FarmSecret!);
        // A realm without a door cannot start a run, so null comes back; the placed one starts and
        // is returned itself.
        Assert.Null(Realms.PlayFarm(spare, 1, "servant", NoTool, 2, 1));
        Assert.Same(placed, Realms.PlayFarm(placed, 1, "servant", NoTool, 1, 1));
        // The run has begun, so the realm can no longer go back to the bag.
        Realms.OnEscFarm(placed);

        Assert.Equal([spare], Player.FarmBag);
        Assert.Equal([placed], Player.FarmIng);
        Assert.Equal((1, FarmData.None, FarmDoor.First), (placed.PlayID, spare.PlayID, Player.FarmSecret!.PlayID));
    }

    // A game belongs to the thread that made it, so the body makes its own on a thread that may be left behind.
    private static void Within(TimeSpan limit, Action body)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            // An exception that escaped from this thread would bring down the test process, so it
            // is kept for the caller.
            try
            {
                body();
            }
            catch (Exception caught)
            {
                failure = caught;
            }
        })
        {
            // A body that never ends must not keep the process alive after the test has failed.
            IsBackground = true,
        };
        thread.Start();
        Assert.True(thread.Join(limit), $"It did not end within {limit}.");
        // Read only after Join has succeeded, when the thread can no longer write it. Throwing
        // this way keeps the stack trace of the failing line.
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    private static FarmOutPut Find(int good, int num, int star, int weight, int tool = FarmOutPut.AnyTool) =>
        new()
        {
            Good = good,
            Num = num,
            MinRange = star,
            RandomRatio = weight,
            ItemCondition = tool,
        };

    /// <summary>
    /// The realm refers to its rows by ID, so they are added to the table first. Its maximum of 3
    /// is what the door level is added to, and its time of 10 bounds the seconds of the finds.
    /// </summary>
    private static FarmFacilitiesConfig Realm(Play game, params FarmOutPut[] rows) =>
        new()
        {
            Time = 10,
            FarmOutPutMax = 3,
            FarmOutPut = [.. rows.Select(row => game.AddRow(Tables.RealmOutputs, row).ID)],
        };
}
