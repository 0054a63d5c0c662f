using System.Globalization;

namespace Hollowmere.Game;

public static partial class ToolsUtil
{
    private static readonly (double From, double Unit, string Sign)[] LargeUnits =
    [
        (1e16, 1e16, "兆"),
        (1e12, 1e12, "万亿"),
        (1e8, 1e8, "亿"),
        (1e5, 1e4, "万"),
    ];

    /// <summary>Hours, minutes and seconds; with <paramref name="flag"/>, a time that has run out reads as such.</summary>
    public static string GetTimeFormat(int second, bool flag = false)
    {
        if (flag && second <= 0)
            return Tables.UiStrings[UiText.TimeIsUp].Desc;
        second = Math.Max(second, 0);
        return $"{second / 3600:00}:{second / 60 % 60:00}:{second % 60:00}";
    }

    /// <summary>The seconds left of a period that began at a time of the UTC clock.</summary>
    public static int GetTimeNow(long second, int exclTime) =>
        (int)Math.Clamp(exclTime - (MiscUtils.GetNowDataTime(0) - second), 0, int.MaxValue);

    public static string ToUnitString(int value, string fromat = "") => ToUnitString((double)value, fromat);

    public static string ToUnitString(long value, string fromat = "") => ToUnitString((double)value, fromat);

    public static string ToUnitString(float value, string fromat = "") => ToUnitString((double)value, fromat);

    /// <summary>Plain digits below 100,000, above that in the Chinese units, with two decimals unless told otherwise.</summary>
    public static string ToUnitString(double value, string fromat = "")
    {
        foreach (var (from, unit, sign) in LargeUnits)
        {
            if (value >= from)
                return (value / unit).ToString(fromat == "" ? "F2" : fromat, CultureInfo.InvariantCulture) + sign;
        }
        return value.ToString("F0", CultureInfo.InvariantCulture);
    }
}
