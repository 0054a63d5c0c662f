using System.Text.Json;

namespace Hollowmere.Game;

public static partial class ToolsUtil
{
    private const int DrawsPerPityStep = 20;
    private const float LowestDraw = 0.1f;
    private const float DrawBeyondTotal = 1;

    private static readonly RunLocal<long> lastIdTime = new(() => 0);

    /// <summary>Draws an index by weight. The draw lies in [0.1, total + 1], and index 0 takes what passes the weights.</summary>
    public static int RandomNum(ReadOnlySpan<float> array, float total)
    {
        var (draw, sum) = (Dice.Range(LowestDraw, total + DrawBeyondTotal), 0f);
        for (int i = 0; i < array.Length; i++)
        {
            sum += array[i];
            if (draw < sum)
                return i;
        }
        return 0;
    }

    /// <summary>Shifts weight from the two common grades to the rare ones, in place and without a floor.</summary>
    public static float[] GetArray(int getNum, float[] random)
    {
        int steps = Math.Max(0, getNum / DrawsPerPityStep);
        random[0] -= steps;
        random[1] -= steps;
        random[2] += steps;
        random[random.Length == 4 ? 3 : 2] += steps;
        return random;
    }

    public static float GetRandomRatio(float num, int all) => num / all * 100;

    /// <summary>A new id for a saved record: the file time, never the same twice in a run, and a random number.</summary>
    public static string GetRamdonId()
    {
        lastIdTime.Value = Math.Max(Clock.UtcNow.ToFileTimeUtc(), lastIdTime.Value + 1);
        return $"{lastIdTime.Value}{Dice.Range(0, 999)}";
    }

    /// <summary>A deep copy, for a row that its taker will change.</summary>
    public static T TransReflection<T>(T data) => Json.Read<T>(Json.Write(data));

    /// <summary>A new object with the values of the source's public properties of the same name, as far as they fit.</summary>
    public static D Mapper<S, D>(S s)
        where D : class, new()
    {
        var copy = new D();
        try
        {
            foreach (var target in typeof(D).GetProperties())
            {
                if (typeof(S).GetProperty(target.Name) is { } source)
                    target.SetValue(copy, source.GetValue(s));
            }
        }
        catch (Exception fault)
            when (fault
                    is ArgumentException
                        or System.Reflection.TargetException
                        or System.Reflection.TargetInvocationException
            )
        {
            // What was copied so far is the result.
        }
        return copy;
    }

    /// <summary>Reads a JSON object of texts; none when it is not one.</summary>
    public static Dictionary<string, string>? GetDictionar(string value)
    {
        try
        {
            return Json.Read<Dictionary<string, string>>(value);
        }
        catch (JsonException fault)
        {
            Log.Warning($"字典转换error：{fault.Message}");
            return null;
        }
    }

    public static string GetDicValue(Dictionary<string, string> dic, string key) => dic.GetValueOrDefault(key) ?? "";

    public static T? GetDicValue<T>(Dictionary<string, T> dic, string key)
        where T : class => dic.GetValueOrDefault(key);

    public static List<DataBase> SortDataById(List<DataBase> list) => [.. list.OrderBy(record => record.ID)];
}
