/*
 * Casts single skills through SkillMgr and checks both the number that PlaySkill returns and the
 * mark left on the visitor. Apply builds a skill from a kind and its values, so a test needs no
 * row of the skill table, and the tests then move the clock to see effects end.
 */
namespace Hollowmere.Tests;

public sealed class SkillTests
{
    private static float Apply(object target, SKILL_TYPE kind, params int[] values) =>
        SkillMgr
            .GetInstance()
            .PlaySkill(
                new()
                {
                    ID = 44001,
                    SkillType = kind,
                    CD = 30,
                    SkillBuffs = [.. values],
                },
                target
            );

    /// <summary>
    /// The same 25 comes back as a share of 0.25, as the plain number, or as 0, depending on the
    /// kind.
    /// </summary>
    [Theory]
    [InlineData(SKILL_TYPE_PLAYTIME, 0.25f)]
    [InlineData(SKILL_TYPE_INCOME, 25)]
    [InlineData(SKILL_TYPE_GAIN, 0)]
    [InlineData(SKILL_TYPE_CHANGE, 0)]
    [InlineData(SKILL_TYPE_ADDPROFIT, 0)]
    public void A_skill_is_worth_a_share_a_number_or_nothing(SKILL_TYPE kind, float value)
    {
        using var game = Play.Blank();
        Assert.Equal(value, Apply(new object(), kind, 25));
    }

    [Fact]
    public void Tiring_a_visitor_of_the_right_race_shows_its_name_and_spares_it_the_next_trigger()
    {
        using var game = Play.Park();
        var (cat, rabbit) = (game.Arrive(), game.Arrive(20021));

        Apply(cat, SKILL_TYPE_REDUCESTRENGTH, 10001, 50);
        Apply(rabbit, SKILL_TYPE_REDUCESTRENGTH, 10001, 50);
        Assert.Equal(55, cat.VisitorBaseData.ActualStrength);
        Assert.True(cat.Object["Skillname"].IsActive);

        game.Wait(2.1.Seconds());
        Bus.EventTrigger(CommonMsg.TriggerSkill);
        Assert.False(cat.Object["Skillname"].IsActive);
        // The cat is already tired, so the trigger has to settle on the rabbit, which the skill
        // for race 10001 passed over.
        Assert.Same(rabbit, SkillMgr.GetInstance().Chosen);
    }

    [Fact]
    public void A_timed_buff_runs_out_and_a_counted_one_stays()
    {
        using var game = Play.Park();
        var (timed, counted) = (game.Arrive(), game.Arrive());
        // The 600 is in seconds: the buff holds after 9 minutes and is cleared, with SkillID 0,
        // after 10.
        Apply(timed, SKILL_TYPE_ADDPROFIT, 1, 3, 0, 600, 50);
        Apply(counted, SKILL_TYPE_ADDPROFIT, 0, 3, 0, 3, 50);

        game.Skip(9.Minutes());
        Assert.Equal(50, timed.VisitorBaseData.SkillBuff.Percentage);

        game.Skip(1.Minutes());
        Assert.Equal((0, 3), (timed.VisitorBaseData.SkillBuff.SkillID, counted.VisitorBaseData.SkillBuff.BuffNum));
    }
}
