/*
 * Makes random texts, fits text to a display width and writes numbers in Chinese numerals. Cutting
 * relies on the width measure, which derives a character's width from its UTF-8 size. Numerals are
 * put together from a digit table and a place table.
 */
using System.Text;

namespace Hollowmere.Game;

public static partial class MiscUtils
{
    private const string Alphanumerics = "1234567890ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const string ChineseDigits = "零一二三四五六七八九";

    /// <summary>
    /// Indexed by how many digits stand to the right, from 0 for units to 4, which limits
    /// NumToString to five digits.
    /// </summary>
    private static readonly string[] ChinesePlaces = ["", "十", "百", "千", "万"];

    public static string GetRandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => Alphanumerics[Dice.Range(0, Alphanumerics.Length)]));

    /// <summary>A display width in which a Chinese character counts 2.</summary>
    public static int GetStringLengthByGBK(string? str) =>
        str is null ? 0 : str.Length + (Encoding.UTF8.GetByteCount(str) - str.Length) / 2;

    /// <summary>Cuts a text that is wider than <paramref name="length"/> and ends it with <paramref name="replaceTxt"/>.</summary>
    public static string ReduceStringToLength(string str, int length, string replaceTxt)
    {
        // A Chinese character is one char but usually three UTF-8 bytes, so "ab中" measures 3 + (5
        // - 3) / 2 = 4.
        if (GetStringLengthByGBK(str) <= length)
            return str;
        // Reserves a width of 2 for the ending, whatever its real width: a limit of 8 cuts the
        // text to 6 or less.
        while (str.Length > 0 && GetStringLengthByGBK(str) > length - 2)
            str = str[..^1];
        // For a limit below 2 the loop has removed every character, so the result is empty and has
        // no ending.
        if (length >= 2)
            return str + replaceTxt;
        Log.Info($"A width of {length} leaves no room for \"{replaceTxt}\".");
        return str;
    }

    /// <summary>1 to 99,999 in Chinese numerals; 0 is empty.</summary>
    public static string NumToString(int num)
    {
        string digits = $"{num}";
        var text = new StringBuilder();
        for (int i = 0; i < digits.Length; i++)
        {
            // A run of zeros gives a single 零 and no place: 1001 becomes 一千零一.
            if (digits[i] != '0')
                text.Append(ChineseDigits[digits[i] - '0']).Append(ChinesePlaces[digits.Length - 1 - i]);
            else if (text.Length > 0 && text[^1] != '零')
                text.Append('零');
        }
        // Zeros at the end are not spoken: 120 is 一百二十.
        string written = text.ToString().TrimEnd('零');
        // A leading 一十 is shortened, so 12 reads 十二, but 110 keeps its inner one: 一百一十.
        return written.StartsWith("一十") ? written[1..] : written;
    }

    /// <summary>
    /// Counts names, so two names for one value count twice; a type that is no enumeration gives 0.
    /// </summary>
    public static int GetEnumCount<T>() => typeof(T).IsEnum ? Enum.GetNames(typeof(T)).Length : 0;
}
