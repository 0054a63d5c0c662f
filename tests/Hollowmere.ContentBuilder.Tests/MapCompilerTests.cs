/*
 * Compiles a park drawn in characters and checks the JSON tables that come out, then breaks the
 * drawing in one way at a time and checks the reported line. Each test gets its own temporary
 * folder, where the constructor puts the two config tables before Compile adds the map and runs
 * the compiler on it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Hollowmere.ContentBuilder.Maps;

namespace Hollowmere.ContentBuilder.Tests;

public sealed class MapCompilerTests : IDisposable
{
    private const string Park = """
        . open
        ~ closed  # sea
        = road 30001
        A area 10001
        B area 10002
        @ scenery 2205
        j scenery 3201
        0 |~~~~~~~~~~~~~~~~~~~~~~~~~~jjj~
        1 |~BBBBBBBBAAAAAAAAAAAAAAAA.jjj~
        2 |~BBBBBBBBAAAAAAAAAAAAAAAA..=.~
        3 |~BBBBBBBBAAAAAAAAAAAAAAAA.==.~
        4 |~BBBBBBBBAAAAAAAAAAAAAAAA@@..~
        5 |~BBBBBBBBAAAAAAAAAAAAAAAA@@..~
        6 |~BBBBBBBBAAAAAAAAAAAAAAAA....~
        7 |~BBBBBBBBAAAAAAAAAAAAAAAA....~
        8 |~BBBBBBBBAAAAAAAAAAAAAAAA....~
        9 |~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~
        10|~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~
        11|~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("map").FullName;

    public MapCompilerTests()
    {
        // Row 30301 is there to be refused: its main type keeps it from serving as a road.
        Write("BuildConfig.json", """[{ "ID": 30001, "Name": "小路" }, { "ID": 30301, "ArchitectureMainType": 3 }]""");
        Write(
            "SceneDIYConfig.json",
            """[{ "ID": 2205, "SpriteName": 2205, "Type": 3 }, { "ID": 3201, "SpriteName": 3201, "Type": 2 }]"""
        );
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Cells_carry_what_stands_on_them_since_loading_marks_nothing()
    {
        var map = Compile(Park);

        Assert.Equal(["Park", "ParkArchitecture", "ParkMask", "ParkMaskCore", "ParkDiySence"], map.Keys);
        Assert.Equal(30 * 12, map["Park"].Count);
        // An area's cell, such as (9, 1), has the same type as the closed sea; open ground is 1,
        // and the two sceneries give 2 and 3.
        Assert.Equal(
            [(0, -1), (0, -1), (1, -1), (2, -1), (3, -1)],
            [At(0, 0), At(9, 1), At(25, 1), At(28, 0), At(26, 5)]
        );

        var (type, id) = At(27, 2);
        var road = map["ParkArchitecture"][id]!;
        // Positions fit x = (row - column) × 1.28 and y = (row + column) × 0.64, so cell (27, 2)
        // gives -32 and 18.56. For a road, the cell's BuildID is its index in ParkArchitecture.
        Assert.Equal((2, "[-32,18.56]", "小路"), (type, Position(road), (string)road["Data"]!["Name"]!));
        Assert.Equal(["[-26.88,18.56]", "[-34.56,17.28]"], map["ParkDiySence"].Select(Position));

        (int Type, int Building) At(int column, int row)
        {
            // Cells are stored column by column, 12 to each, and Weight holds the column while
            // Height holds the row.
            var cell = map["Park"][column * 12 + row]!;
            Assert.Equal((column, row), ((int)cell["Weight"]!, (int)cell["Height"]!));
            return ((int)cell["AcreType"]!, (int)cell["BuildID"]!);
        }
    }

    [Fact]
    public void An_area_is_bordered_on_its_outside_and_marked_nearest_the_road()
    {
        var map = Compile(Park);

        // Area A is 16 columns wide and comes out as two masks of 8, centred on columns 12.5 and
        // 20.5; B needs only one.
        Assert.Equal(
            [(10002, 15, "[0,5.76]"), (10001, 14, "[-10.24,10.88]"), (10001, 12, "[-20.48,16]")],
            map["ParkMask"].Select(mask => ((int)mask!["AttachedId"]!, (int)mask["MaskType"]!, Position(mask)))
        );
        // This is cell (21, 5), in the half of A that lies towards the road.
        Assert.Equal("""{"MaskID":10001,"SizeX":-20.48,"SizeY":16.64}""", map["ParkMaskCore"][0]!.ToJsonString());
    }

    /// <summary>
    /// In the last case the new scenery starts at (28, 7) and the old at (25, 4). Column less row
    /// is 21 for both, so both get x = -26.88, which is refused.
    /// </summary>
    [Theory]
    [InlineData(". open", ". opne", 1, "expected a character")]
    [InlineData("B area", "A area", 5, "already in the legend")]
    [InlineData("road 30001", "road 30301", 3, "not a road")]
    [InlineData("scenery 2205", "scenery 2299", 6, "has no row 2299")]
    [InlineData("7 |", "8 |", 15, "expected row 7")]
    [InlineData("..=.~", "..=~", 10, "29 cells")]
    [InlineData("..=.~", "..?.~", 10, "cell (27, 2): '?'")]
    [InlineData("A.jjj", "A.jj.", 8, "3 columns by 2 rows")]
    [InlineData("10|~", "10|.", 18, "last 3 rows")]
    [InlineData("~BBBBBBBB", "BBBBBBBB.", 9, "edge of the grid")]
    [InlineData("B area 10002", "B area 10000", 9, "no road can reach area 10000")]
    [InlineData(
        "A....~\n8 |~BBBBBBBBAAAAAAAAAAAAAAAA....~",
        "A...@@\n8 |~BBBBBBBBAAAAAAAAAAAAAAAA...@@",
        15,
        "told apart by x"
    )]
    public void A_bad_map_is_refused_with_its_line(string good, string bad, int line, string problem)
    {
        // Line endings are made plain first, or the case that spans two rows might not match.
        var fault = Assert.Throws<ContentException>(() => Compile(Park.ReplaceLineEndings("\n").Replace(good, bad)));

        Assert.Contains($"Park.map({line})", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    private static string Position(JsonNode? record) => record!["Pos"]!.ToJsonString();

    /// <summary>
    /// Each value in the compiled object is itself JSON held in a string, so it is parsed twice.
    /// </summary>
    private Dictionary<string, JsonArray> Compile(string picture) =>
        JsonSerializer
            .Deserialize<OrderedDictionary<string, string>>(MapCompiler.Compile(Write("Park.map", picture), folder))!
            .ToDictionary(part => part.Key, part => JsonNode.Parse(part.Value)!.AsArray());

    private string Write(string name, string text)
    {
        var file = Path.Combine(folder, name);
        File.WriteAllText(file, text);
        return file;
    }
}
