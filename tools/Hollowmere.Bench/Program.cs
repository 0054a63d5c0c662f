using Hollowmere.Desktop;
using Gpu = Microsoft.Xna.Framework.Graphics;

namespace Hollowmere.Bench;

/// <summary>Measures the game in its reference park; docs/performance.md says what each figure means.</summary>
internal static class Program
{
    private const string Usage = "usage: Hollowmere.Bench [frames] [drawing] [window] [memory] [tasks]";

    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Groups = new()
    {
        ["frames"] = FrameFigures.Measure,
        [DrawingFigures.Group] = DrawingFigures.Measure,
        ["window"] = WindowFigures.Measure,
        ["memory"] = MemoryFigures.Measure,
        [TaskFigures.Group] = TaskFigures.Measure,
    };

    // Torn down only once every figure is out, since past its deadline the teardown ends the process.
    private static readonly Lazy<ToolWindow> window = new(() => new ToolWindow());

    /// <summary>The graphics device of a window that stays open until the figures are out.</summary>
    public static Gpu.GraphicsDevice GraphicsDevice => window.Value.GraphicsDevice;

    private static int Main(string[] args)
    {
        if (!args.All(Groups.ContainsKey))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        string[] asked = args.Length > 0 ? args : ["frames", DrawingFigures.Group, "window"];
        foreach (var figure in asked.SelectMany(group => Groups[group]()))
            Console.WriteLine(figure);
        if (window.IsValueCreated)
            Teardown.Run(window.Value.Dispose);
        return 0;
    }
}

internal readonly record struct Figure(string Name, double Value)
{
    public static Figure Parse(string line) =>
        line.Split(": ") is [var name, var value] ? new(name, double.Parse(value)) : throw new FormatException(line);

    public override string ToString() => $"{Name}: {Value:0.##}";
}
