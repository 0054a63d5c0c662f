/*
 * Turns the program's arguments into an immutable record of start options, beginning with the
 * defaults and replacing one property for each option read. Parse works through a queue, so an
 * option with a value takes the argument that follows it. Bad input ends in a StartException that
 * Program prints. RunFolder is computed from the finished record, so the order of the folder and
 * scene options does not matter.
 */
namespace Hollowmere.Desktop;

internal sealed record CommandLine
{
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    public static string Usage =>
        $"""
            Hollowmere, a witch's theme park.

              --data-dir DIR   where saves, settings and the log are kept (default: {new CommandLine().DataFolder})
              --size WxH       the window's size in pixels (default: 4:3, nine tenths of the desktop's height)
              --dev            switch the developer keys on
              --scene NAME     open a developer scene instead of the game: {string.Join(", ", SceneNames)}
              --help           show this text
            """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; DataFolder creates it
    /// later.
    /// </summary>
    public string DataFolder { get; private init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Hollowmere"
        );
    /// <summary>
    /// Null lets GameWindow work out a size from the desktop's height.
    /// </summary>
    public Xna.Point? Size { get; private init; }
    public bool Developer { get; private init; }
    public string Scene { get; private init; } = GameSetup.GameScenes[(int)SENCE_LOGIN].Name;
    public bool Help { get; private init; }

    /// <summary>A developer scene gets a folder of its own, so that nothing it does can reach the player's save.</summary>
    public string RunFolder => SceneNames.Contains(Scene) ? Path.Combine(DataFolder, "developer") : DataFolder;

    private static IEnumerable<string> SceneNames => GameSetup.DeveloperScenes.Select(scene => scene.Name);

    public static CommandLine Parse(string[] args)
    {
        var (options, rest) = (new CommandLine(), new Queue<string>(args));
        while (rest.TryDequeue(out string? option))
        {
            string Value() =>
                rest.TryDequeue(out string? value) && value != ""
                    ? value
                    : throw new StartException($"{option} needs a value; see --help.");

            // Each arm copies the record, so a repeated option overrides the earlier one.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--dev" => options with { Developer = true },
                "--scene" => options with { Scene = KnownScene(Value()) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new StartException($"There is no option {option}; see --help."),
            };
        }
        return options;
    }

    private static string KnownScene(string name) =>
        SceneNames.Contains(name) ? name : throw new StartException($"There is no scene \"{name}\"; see --help.");

    /// <summary>
    /// A side that is no number becomes 0, which the range refuses, and the list pattern refuses
    /// any count of sides but two. "1280x960" becomes [1280, 960] and passes; "1280" has one side
    /// and "1280x100" falls below 240, so both throw.
    /// </summary>
    private static Xna.Point ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
            ? new Xna.Point(width, height)
            : throw new StartException(
                $"\"{text}\" is no size: give it as 1280x960, each side from {SmallestSide} to {LargestSide}."
            );
}
