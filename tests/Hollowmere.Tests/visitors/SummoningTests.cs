/*
 * Tests summoning from the altar at home and the visitor groups it stores for the park. The altar
 * tests start from Altar, with a known purse, and click through the ritual; the park tests make
 * groups directly with NewVisitorCall and then invite them at the call spot. Reports collects the
 * counts sent out as messages, so that a summon reported twice is noticed, and QuadsOf reads a
 * drawn frame to judge how the summoned figure appears.
 */
namespace Hollowmere.Tests;

public class SummoningTests
{
    private static VisitorCallMgr Groups => VisitorCallMgr.GetInstance();

    [Fact]
    public void Holding_a_rune_runs_the_ritual_and_skipping_shows_every_card()
    {
        using var game = Altar();
        var reports = Reports(CommonMsg.TaskCallServant);
        int before = Player.ServantBig.Count;

        game.Click("Btn_Servant_T").PerformRitual().Click("btnSplik").Wait(1.Seconds());

        Assert.Equal((1000 - 360, before + 10), (Counters.Money, Player.ServantBig.Count));
        Assert.Equal(10, game.FindAll(CommonPath.CallSeventPBf).Count(card => card.LocalScale == Vector2.One));
        // One message that carries 10, not ten messages.
        Assert.Equal([10], reports);
        Assert.True(game.Click("CloseBtn").IsShown("Call_Main"));
    }

    [Fact]
    public void The_light_falls_back_when_the_rune_is_let_go()
    {
        using var game = Altar().Click("Btn_Servant_D").Wait(1.1.Seconds());
        var light = game.Find("CallLight").Get<Image>();

        // Holding for 1.25 seconds fills about half of the light, and letting go for 2.5 seconds
        // empties it.
        game.Hold("btnR", 1.25.Seconds());
        Assert.Equal(0.5, light.Fill, tolerance: 0.03);
        game.Wait(2.5.Seconds());
        Assert.Equal(0, light.Fill);
    }

    [Fact]
    public void The_summoned_figure_appears_whole_and_evenly_among_glints()
    {
        using var game = Altar().Click("Btn_Servant_T");
        var figure = game.Find("Call").Get<DissolveImage>();
        var (fades, glints) = (new List<float>(), 0);

        // Goes frame by frame until the figure is fully present, as a torn or flickering frame
        // would be missed by looking only at the end.
        for (int frame = 0; figure.Presence < 1; frame++)
        {
            game.Frames();
            var frameDrawn = new SceneDrawer().Draw(game.Stage);
            var pieces = QuadsOf(frameDrawn, figure.Sprite!).ToList();
            Assert.True(pieces.Count == 1, $"the figure in {pieces.Count} pieces at frame {frame}");
            // The one piece has to show the whole sprite, from corner to corner.
            Assert.Equal((0, 0, 1, 1), Rounded(pieces[0].Part));
            fades.Add(pieces[0].Alpha);
            glints = Math.Max(glints, QuadsOf(frameDrawn, figure.Mote!).Count());
        }

        // Pairs each frame's opacity with the next one's, so that it may rest but never fall.
        Assert.All(fades.Zip(fades.Skip(1)), step => Assert.True(step.Second >= step.First));
        Assert.InRange(fades[0], 0, 0.05f);
        // The sky behind it twinkles with the same sprite all along.
        int sky = QuadsOf(new SceneDrawer().Draw(game.Stage), figure.Mote!).Count();
        Assert.InRange(glints - sky, 3, 48);
    }

    [Fact]
    public void Leaving_during_the_ritual_still_counts_the_summon_once()
    {
        using var game = Altar();
        var reports = Reports(CommonMsg.TaskCallVisitor);
        game.Click("Btn_Version_D").Confirm().Wait(1.5.Seconds());

        HomePanel!.OnChangeTaskToggle(HomePanelUI.WitchTab, HomePanelUI.ParkTab);
        game.WaitForScene(SENCE_PARADISE);

        // The summon is paid for and stored although its ritual was broken off: 100 diamonds less
        // 3, and one group.
        Assert.Equal([1], reports);
        Assert.Equal((97, 1), (Counters.Diamonds, Groups.listAllCall.Count));
    }

    [Fact]
    public void The_ten_summon_that_the_tutorial_points_at_is_free_under_its_price_and_the_next_is_not()
    {
        using var game = Altar();
        // With no money at all, only a free summon can go through.
        Counters.Money = 0;
        Bus.EventTrigger(CommonMsg.HelpOpen, "Btn_Servant_T");
        // The first touch ends the tutorial's pointing, so the click on BtnAgain finds the
        // ordinary price in force.
        Bus.AddEventListener<string>(CommonMsg.OnTouchBaseClick, _ => Bus.EventTrigger(CommonMsg.HelpOpen, ""));
        int before = Player.ServantBig.Count;
        Assert.Equal(("360", "40"), (game.TextOf("Servant_T_Text"), game.TextOf("Servant_D_Text")));

        game.Click("Btn_Servant_T").PerformRitual().Click("BtnAgain");

        // Only the first ten arrived: the second summon was not free and could not be paid for.
        Assert.Equal((0, before + 10), (Counters.Money, Player.ServantBig.Count));
        Assert.Equal("360", game.TextOf("Again_Text"));
        Assert.Equal("", game.Tip);
    }

    [Fact]
    public void Stored_groups_survive_a_restart_and_new_ones_take_fresh_ids()
    {
        using var game = Play.Park();
        Groups.NewVisitorCall(3);
        // The three groups have the IDs 0 to 2. Once 0 is gone, the next group has to take 3, even
        // after a restart, and not the freed 0.
        Groups.ReMoveCallData(0);

        game.Restart();
        Groups.NewVisitorCall(1);

        Assert.Equal([1, 2, 3], Groups.listAllCall.Select(group => group.Id).Order());
    }

    [Fact]
    public void A_ten_summon_stores_ten_groups_and_notes_each_race_that_came_once()
    {
        using var game = Play.Park();
        // Emptied first, so that it ends up holding only races from the summons below.
        Player.ListCallVisionRace.Clear();

        var groups = Groups.NewVisitorCall(10).Concat(Groups.NewVisitorCall(10)).ToList();

        Assert.Equal(groups, Groups.listAllCall);
        // Only the right side is left with its repeats, so a race noted twice fails.
        Assert.Equal(groups.Select(group => group.data.Race).Distinct().Order(), Player.ListCallVisionRace.Order());
    }

    [Fact]
    public void An_invited_group_comes_in_one_a_second_and_keeps_its_spot_busy()
    {
        using var game = Play.Park();
        int size = Groups.NewVisitorCall(1)[0].data.CallVisitor.Sum(member => member.VisitorNum);

        game.TapCallSpot().Click("ToolVIsitorItem/Btn");
        Assert.Single(Visitors.listHadCallVisitor);
        Assert.False(game.TapCallSpot().IsShown(CommonPath.VisitorCallPanelUI));

        // The first member comes in at once, so a group of 5 needs 4 seconds; the wait of size -
        // 0.9 leaves a tenth of a second to spare.
        game.Wait((size - 0.9).Seconds());
        Assert.Equal(size, Visitors.listHadCallVisitor.Count);
        Assert.Null(game.Stage.Find(CommonPath.VisitorCall));
        Assert.True(game.TapCallSpot().IsShown("BG/without"));
    }

    [Fact]
    public void Leaving_the_park_ends_an_invitation_and_frees_its_spot()
    {
        using var game = Play.Park();
        Groups.NewVisitorCall(2);
        game.TapCallSpot().Click("ToolVIsitorItem/Btn").SwitchTo(SENCE_HOME).SwitchTo(SENCE_PARADISE);
        // The member already inside is still there on the return, and the rest of its group does
        // not follow.
        Assert.Single(Visitors.listHadCallVisitor);

        game.TapCallSpot().Click("ToolVIsitorItem/Btn").Wait(10.Seconds());

        Assert.Empty(Groups.listAllCall);
        Assert.Null(game.Stage.Find(CommonPath.VisitorCall));
    }

    [Fact]
    public void The_book_lists_owned_races_first_and_marks_them_new_only_once()
    {
        using var game = Play.Park();
        var last = Tables.Races.Rows[^1];
        Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, last.ID);

        game.Click("RaceBtn");
        // The last race of the table, now owned, has moved up to second place.
        Assert.Equal(last.Name, game.TextsOf("RaceName")[1]);
        Assert.Equal(2, game.FindAll("NewType").Count());

        Assert.False(game.Click("BtnBack").Click("RaceBtn").IsShown("NewType"));
        Assert.Equal(Tables.Races.Rows.Count, game.TextsOf("RaceName").Count);
    }

    // The quads drawn from a sprite's place on its sheet, as the parts of the sprite they show and their opacity.
    private static IEnumerable<(Rect Part, float Alpha)> QuadsOf(DrawList drawn, Sprite sprite)
    {
        var (from, to) = (sprite.Source.Min, sprite.Source.Max);
        var sheet = Rect.Enclosing([from, to]);
        foreach (var command in drawn.Commands.Where(command => command.Texture == sprite.Texture))
        {
            // Four vertices make a quad, and a command's First and Count are counted in quads, so
            // the vertices are chunked before skipping.
            foreach (var quad in drawn.Vertices.Chunk(4).Skip(command.First).Take(command.Count))
            {
                var shown = Rect.Enclosing([.. quad.Select(corner => corner.TextureCoordinate)]);
                // Other sprites may lie on the same texture; the centre tells them apart without
                // depending on exact edges.
                if (sheet.Contains(shown.Center))
                    yield return (
                        Rect.Enclosing([sheet.FractionOf(shown.Min), sheet.FractionOf(shown.Max)]),
                        quad[0].Color.Alpha
                    );
            }
        }
    }

    /// <summary>
    /// Rounding keeps small floating-point errors out of the exact comparison of tuples.
    /// </summary>
    private static (double, double, double, double) Rounded(Rect part) =>
        (Math.Round(part.Min.X, 3), Math.Round(part.Min.Y, 3), Math.Round(part.Max.X, 3), Math.Round(part.Max.Y, 3));

    /// <summary>
    /// The tests subtract prices from these 1000 coins and 100 diamonds, so changing either changes
    /// their expected sums.
    /// </summary>
    private static Play Altar() => Play.Park(money: 1000, diamonds: 100).SwitchTo(SENCE_HOME).Click("Call");

    /// <summary>
    /// The list returned goes on filling as messages arrive, so it has to be fetched before the
    /// summon it is to watch.
    /// </summary>
    private static List<int> Reports(string message)
    {
        var counts = new List<int>();
        Bus.AddEventListener<int>(message, counts.Add);
        return counts;
    }
}
