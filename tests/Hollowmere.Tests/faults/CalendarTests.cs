/*
 * Checks that work, daily tasks and harvests follow the clock through odd time zones, daylight
 * saving, long absences and clocks set years off. The zone tests begin with ParkIn, which sets the
 * zone and the local time before any work starts. They then run a shift at a tea house, restart
 * after a given absence and read what is left through MinutesLeft. The other two use fuller parks
 * and look at the state of buildings or the sum of harvests after the clock has moved.
 */
namespace Hollowmere.Tests;

public class CalendarTests
{
    private const int ShiftMinutes = 120;

    [Theory]
    [InlineData("Asia/Kathmandu")]
    [InlineData("America/St_Johns")]
    [InlineData("Pacific/Kiritimati")] // It has crossed the date line since 1970.
    [InlineData("Africa/Monrovia")] // Its offset of 1970 was no whole number of minutes.
    public void Work_takes_as_long_in_any_zone_and_the_daily_tasks_come_at_its_midnight(string zone)
    {
        // From 23:00 the first absence ends at 23:50, with 120 - 50 = 70 minutes left on the same
        // day. The second ends at 00:10, with 50 left and midnight passed.
        using var game = ParkIn(zone, "2026-06-10T23:00:00");
        game.Run(game.PlaceAt(Kinds.TeaHouse, 52, 9), ShiftMinutes);
        Hub.TaskMgr.OpenCreatTask();
        // Emptied here, so that whatever the list holds later was added after this point.
        Player.ListDailyTask.Clear();

        game.Restart(away: 50.Minutes());
        Assert.Equal(70, MinutesLeft());
        Assert.Empty(Player.ListDailyTask);

        game.Restart(away: 20.Minutes());
        Assert.Equal(50, MinutesLeft());
        Assert.NotEmpty(Player.ListDailyTask);
    }

    // Buildings go by the clock on the wall, so they gain the hour that it skips and wait out the one that it repeats.
    [Theory]
    [InlineData("2026-03-29T01:50:00", 20, ShiftMinutes - 20 - 60)]
    [InlineData("2026-10-25T01:50:00", 80, ShiftMinutes - 80 + 60)]
    public void Daylight_saving_moves_the_end_of_work_by_its_hour_and_nothing_else(
        string start,
        int away,
        int minutesLeft
    )
    {
        // In March 20 minutes from 01:50 lead to 03:10 on the wall, so 80 count and 40 are left.
        // In October 80 minutes lead to 02:10 for the second time, so 20 count and 100 are left.
        using var game = ParkIn("Europe/Berlin", start);
        game.Run(game.PlaceAt(Kinds.TeaHouse, 52, 9), ShiftMinutes);
        int money = Counters.Money;

        game.Restart(away.Minutes());

        Assert.Equal((minutesLeft, money), (MinutesLeft(), Counters.Money));
        // The extra minute covers the rounding in MinutesLeft, which may hide up to half a minute
        // of work.
        game.Skip((minutesLeft + 1).Minutes());
        Assert.False(Play.Building(Kinds.TeaHouse).IsWorking);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(-1)]
    [InlineData(-50)]
    public void The_park_is_sound_and_playable_with_the_clock_years_off(int years)
    {
        using var game = Careers.Late(seed: 1);
        game.Run(Play.Building(Kinds.Circus));

        game.Restart(away: TimeSpan.FromDays(365 * years)).Wait(2.Seconds());

        // A clock set back leaves the end of the work still ahead, and one set forward has passed
        // it.
        Assert.Equal(years < 0, Play.Building(Kinds.TeaHouse).IsWorking);
        Assert.Equal(years > 0, Play.Building(Kinds.Circus).IsExpired);
        new RandomPlayer(game, new Random(1)).PlayOn(100);
    }

    [Theory]
    [InlineData(0, 365)]
    [InlineData(-30, 31)]
    public void However_long_the_absence_seems_it_pays_what_the_work_was_worth(int daysOffAtLeaving, int daysAway)
    {
        int afterADay = Harvest(0, 1);

        Assert.True(afterADay > 0);
        // The second case leaves with the clock 30 days back and returns 31 days later, which is
        // one day on balance. The tenth either way allows for chance in the yields.
        Assert.InRange(Harvest(daysOffAtLeaving, daysAway), afterADay * 0.9, afterADay * 1.1);

        static int Harvest(int daysOff, int daysAway)
        {
            using var game = Play.Park().WithSmallPark().WithSomeOfEverything();
            foreach (var building in Buildings.ListArchitcture)
                building.ArchiteData.CostTime = 60;
            game.Skip(TimeSpan.FromDays(daysOff)).Restart(TimeSpan.FromDays(daysAway));
            return Buildings.ListArchitcture.SelectMany(built => built.ArchiteData.listharvest).Sum(entry => entry.Num);
        }
    }

    private static Play ParkIn(string zone, string localTime)
    {
        // The parsed time carries no zone of its own, so the conversion reads it as local to the
        // given place.
        var (game, place) = (Play.Park(), TimeZoneInfo.FindSystemTimeZoneById(zone));
        game.Time.SetLocalTimeZone(place);
        game.Time.AdjustTime(TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(localTime), place));
        return game;
    }

    private static int MinutesLeft() =>
        (int)Math.Round(Park.DispatchSurplusTime(Play.Building(Kinds.TeaHouse).ArchiteData) / 60.0);
}
