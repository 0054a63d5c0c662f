/*
 * Runs the whole build on small sources to check two promises: a broken source is reported by file
 * and line, and a repeated build redoes only what its sources require. Each test has its own
 * Workshop, whose output folder stays between builds, so a later build can be compared with the
 * one before.
 */
namespace Hollowmere.ContentBuilder.Tests;

public class BuildTests
{
    private const string Svg = "<svg viewBox=\"0 0 9 9\">\n";

    [Theory]
    [InlineData("art/A/a.svg", Svg + "<g></svg>", 2, "'g'")]
    [InlineData("art/A/a.svg", Svg + "<rect x=\"{i}\"/></svg>", 2, "x=\"{i}\": unknown name 'i'")]
    [InlineData("art/A/a.svg", Svg + "<rect fill=\"url(#gone)\"/></svg>", 2, "'gone'")]
    [InlineData("art/A/a.svg", Svg + "<g data-include=\"b.svg\"/></svg>", 2, "no file b.svg")]
    [InlineData("art/A/a.svg", Svg + "<g data-include=\"a.svg\"/></svg>", 2, "includes itself")]
    [InlineData("art/A/a.svg", "<svg viewBox=\"0 0 9 9\" data-vary=\"i=0..1\"/>", 1, "already given")]
    [InlineData("art/A/a.svg", "<svg viewBox=\"0 0 5000 9\"/>", 1, "a sheet holds")]
    [InlineData("art/A/a.svg", Svg + "<defs><rect id=\"r\" data-mark=\"door\"/></defs></svg>", 2, "mark what uses it")]
    [InlineData("art/A/a.svg", Svg + "<g data-mark=\"door\"/></svg>", 1, "the mark 'door' of 'a' shows nothing")]
    [InlineData("art/A/atlas.json", "{\"densty\": 2}", 1, "densty")]
    [InlineData("tables/T.json", "[\n{\"ID\": }]", 2, "invalid")]
    [InlineData("sound/s.score", "voice a bell\na: C4 D4", 2, "2 beats, not 4")]
    [InlineData("sound/s.score", "voice a bell\nsection A\na: H4:4\nplay A", 3, "'H4' is not a note")]
    public void A_broken_source_is_named_with_its_line(string file, string text, int line, string problem)
    {
        using var shop = new Workshop();
        shop.Write(file, text);

        var fault = Assert.Throws<ContentException>(() => shop.Build());

        Assert.Contains($"{Path.GetFileName(file)}({line})", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void Only_what_changed_is_redone_and_what_was_deleted_goes()
    {
        using var shop = new Workshop();
        shop.Write("art/shared/s.svg", """<svg><defs><rect id="r" width="9" height="9" fill="red"/></defs></svg>""");
        shop.Write("art/A/a.svg", Svg + "<use href=\"#r\"/></svg>");
        shop.Write("art/B/b.svg", Svg + "<rect width=\"9\" height=\"9\" fill=\"lime\"/></svg>");
        shop.Write("tables/T.json", "[]");
        shop.Write("packaged/notes/a.txt", "hello");
        shop.Build();
        // Nothing was touched since the first build, so nothing is redone.
        Assert.Equal(0, shop.Build());
        Assert.Equal(["T.json"], shop.Bundle("config_ab").Keys);
        Assert.True(File.Exists(shop.Shipped("notes/a.txt")));

        shop.Write("art/shared/s.svg", """<svg><defs><rect id="r" width="9" height="9" fill="blue"/></defs></svg>""");
        File.Delete(shop.Source("tables/T.json"));
        File.Delete(shop.Source("packaged/notes/a.txt"));

        // Only atlas A uses the shared rectangle. Atlas B and the two deletions add nothing to the
        // count, though the deletions must still take effect.
        Assert.Equal(1, shop.Build());
        Assert.Equal("0000FFFF", shop.Pixel(shop.Sprites("A")["a"], 4, 4));
        Assert.Equal("00FF00FF", shop.Pixel(shop.Sprites("B")["b"], 4, 4));
        // The bundle must still exist as an empty archive, or opening it would throw.
        Assert.Empty(shop.Bundle("config_ab"));
        Assert.False(File.Exists(shop.Shipped("notes/a.txt")));

        // A missing output must be made again even though no source has changed.
        File.Delete(shop.Shipped("AssetBundle/Android/spritesatlas_ab"));
        shop.Build();
        Assert.Single(shop.Sprites("A"));
    }
}
