/*
 * Writes the yield a shift would bring with a given servant. A servant whose star differs from the
 * position gets the bare amount; a match adds the gain skill, and for money also the building's
 * income bonus. Money is worded per visitor, other goods as a plain number.
 */
using System.Globalization;

namespace Hollowmere.Game;

/// <summary>What a shift promises before it starts. It is only a preview: no gain skill is applied to the real yield.</summary>
internal static class YieldPreview
{
    public static string? Text(OutPutTypeData output, ArchitectureMap building, ServantData servant, int position)
    {
        bool money = output.Type == PLAYERDATA_TYPE_MONEY;
        int amount = output.Num;
        if (servant.Start != position)
            return money ? PerVisitor($"{amount}") : $"{amount}";

        float gain = GainOf(servant);
        int gained = (gain * amount).Rounded();
        string gainText = gained > 0 ? Green($"+{gained}") : "";
        if (!money)
        {
            // A gain of 0.2 on 50 reads 60(50+10), colour tags aside; G7 keeps float noise out of
            // the total.
            string total = ((gain + 1) * amount).ToString("G7", CultureInfo.InvariantCulture);
            return gained > 0 ? $"{total}({amount}{gainText})" : total;
        }
        if (building.HadDisguiseAccident())
            return PerVisitor("0");

        float income = building.GetInCome() * 0.01f + ArchitectureMap.DispatchBonus;
        string incomeText = income == 0 ? "" : Green($"{(income > 0 ? "+" : "")}{(income * amount).Rounded()}");
        // Gain 0.2 and income 0.3 on 50 give 75(50+10+15).
        return PerVisitor($"{((gain + 1 + income) * amount).Rounded()}({amount}{gainText}{incomeText})");
    }

    private static float GainOf(ServantData servant)
    {
        var skill = servant
            .Skill.Select(id => Tables.Skills.Find(id))
            .FirstOrDefault(row => row?.SkillType == SKILL_TYPE_GAIN);
        // No gain skill, or one with fewer than two buffs, counts as 0; a buff of 20 becomes 0.2.
        return 0.01f * (skill?.SkillBuffs.ElementAtOrDefault(1) ?? 0);
    }

    private static string? PerVisitor(string amount) => ToolsUtil.GetUIText(UiText.PerVisitor, amount);

    private static string Green(string text) => $"<color=#567C31>{text}</color>";
}
