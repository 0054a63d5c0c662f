/*
 * Checks how SVG drawings become sprites in an atlas, and how boxes are packed on a sheet. All but
 * the packing test write small sources into a Workshop, run the whole build, and read back the
 * sprite records and the sheet's pixels. So the order is write, build, then look, and a failure
 * may come from any step of the build. The packing test calls Packer directly.
 */
using System.Drawing;
using System.Text.Json.Nodes;
using Hollowmere.ContentBuilder.Atlases;

namespace Hollowmere.ContentBuilder.Tests;

public class AtlasTests
{
    /// <summary>
    /// Both folders define "fur", and each drawing must find the one beside it: the cat's is 10
    /// wide and coloured by its coat, the page's is 30 wide and lime.
    /// </summary>
    [Fact]
    public void A_drawing_included_twice_keeps_its_own_definitions_and_each_time_its_own_names()
    {
        using var shop = new Workshop();
        shop.Write(
            "art/Cats/_parts.svg",
            """<svg><defs><rect id="fur" width="10" height="10" fill="{coat}"/></defs></svg>"""
        );
        // The vary gives look 0, 1 and 2, and the condition drops 2, which leaves cat0 in red and
        // cat1 in blue.
        shop.Write(
            "art/Cats/cat.svg",
            """
            <svg viewBox="0 0 10 10" data-name="cat{look}" data-vary="look=0..2" data-if="look < 2 && 1"
                 data-let="coat=pick(look, 'red', 'blue')"><use href="#fur"/></svg>
            """
        );
        shop.Write(
            "art/Icons/_parts.svg",
            """<svg><defs><rect id="fur" width="30" height="10" fill="lime"/></defs></svg>"""
        );
        // The lime strip is drawn first, then cats at 0 and 10 cover its first 20 units. Here look
        // comes from the repeat on the including element. The second sprite includes one named
        // drawing of its own file, which is allowed, while a file that includes itself whole is
        // refused.
        shop.Write(
            "art/Icons/page.svg",
            """
            <svg>
              <svg data-name="pair" viewBox="0 0 30 10">
                <use href="#fur"/>
                <g data-include="../Cats/cat.svg" data-repeat="look=0..1" transform="translate({look * 10})"/>
              </svg>
              <svg data-name="again" viewBox="0 0 30 10"><g data-include="page.svg#pair"/></svg>
            </svg>
            """
        );

        shop.Build();

        Assert.Equal(["cat0", "cat1"], shop.Sprites("Cats").Keys);
        var icons = shop.Sprites("Icons");
        // One sample from the middle of each third: red cat, blue cat, and the lime that no cat
        // covers.
        Assert.Equal(
            ["FF0000FF", "0000FFFF", "00FF00FF"],
            new[] { 5, 15, 25 }.Select(x => shop.Pixel(icons["pair"], x, 5))
        );
        // The same X and Y mean that two sprites with equal pixels share one place on the sheet.
        Assert.Equal(Numbers(icons["pair"], "X Y"), Numbers(icons["again"], "X Y"));
    }

    [Fact]
    public void Margins_are_trimmed_except_on_a_nine_slice_and_full_tiles_are_extruded()
    {
        using var shop = new Workshop();
        shop.Write(
            "art/A/atlas.json",
            """{"density": 0.5, "sheet": "park", "bundles": ["spritesatlas_ab", "uipark_ab"]}"""
        );
        shop.Write(
            "art/A/page.svg",
            """
            <svg>
              <svg data-name="post" viewBox="-50 -80 100 100"><rect x="-10" y="-40" width="20" height="40"/></svg>
              <svg data-name="card" viewBox="0 0 40 40" data-border="1 2 3 4"><circle cx="20" cy="20" r="5"/></svg>
              <svg data-name="tile" viewBox="0 0 21 21"><rect width="21" height="21" fill="red" opacity="0.4"/></svg>
              <svg data-name="nothing" viewBox="0 0 8 8"/>
            </svg>
            """
        );

        shop.Build();

        var sprites = shop.Sprites("A");
        // The post covers 40 to 60 across and 40 to 80 down from the upper left of its view box.
        // At density 0.5 the clear pixel round it is 2 units, so the edges are 38, 38, 62 and 82,
        // and the stored size is 24 × 0.5 by 44 × 0.5, or 12 by 22.
        Assert.Equal([12, 22, 38, 38, 62, 82], Numbers(sprites["post"], "W H Left Top Right Bottom"));
        // Width and pivot stay in drawing units and ignore the trimming; the pivot is the view
        // box's origin, 50 from the left and 80 from the top.
        Assert.Equal([100, 50, 80], Numbers(sprites["post"], "Width PivotX PivotY"));
        // The circle fills only the middle, yet all 40 units are kept as 20 pixels, since the
        // border is measured from the outer edges.
        Assert.Equal([20, 20, 20, 20], Numbers(sprites["card"], "W H PivotX PivotY"));
        Assert.Equal("[1,2,3,4]", sprites["card"]["Border"]!.ToJsonString());
        Assert.Equal([0, 0], Numbers(sprites["nothing"], "W H"));
        // The tile is 10.5 pixels wide, so -4 and 13 lie outside it and must repeat its edge. An
        // opacity of 0.4 is 102, or 66 in hex, and red holds the same value because colour is
        // stored multiplied by alpha.
        Assert.All([-4, 5, 13], at => Assert.Equal("66000066", shop.Pixel(sprites["tile"], at, at)));
        // The second bundle gets the atlas record alone, without the sheet.
        Assert.Equal(["A.atlas"], shop.Bundle("uipark_ab").Keys);
    }

    /// <summary>
    /// Follows a chain of three: pair uses red, red uses tile, and the fill set on the middle link
    /// must reach the rectangle. The samples are the centres of the two tiles.
    /// </summary>
    [Fact]
    public void A_definition_may_itself_be_a_use()
    {
        using var shop = new Workshop();
        shop.Write(
            "art/A/a.svg",
            """
            <svg viewBox="0 0 20 10">
              <defs>
                <rect id="tile" width="10" height="10"/>
                <use id="red" href="#tile" fill="red"/>
                <g id="pair"><use href="#red"/><use href="#red" x="10"/></g>
              </defs>
              <use href="#pair"/>
            </svg>
            """
        );

        shop.Build();

        Assert.All([5, 15], x => Assert.Equal("FF0000FF", shop.Pixel(shop.Sprites("A")["a"], x, 5)));
    }

    [Fact]
    public void A_marked_part_is_measured_where_it_is_drawn_and_only_what_it_paints()
    {
        using var shop = new Workshop();
        shop.Write("art/A/_gate.svg", """<svg><rect data-mark="gate" width="10" height="10"/></svg>""");
        shop.Write(
            "art/A/house.svg",
            """
            <svg viewBox="-50 -50 100 100" data-vary="part=base,top" data-name="house_{part}">
              <rect x="-50" y="-50" width="100" height="100" fill="lime"/>
              <g transform="translate(10 -20)">
                <rect data-mark="door" data-repeat="i=0..1" transform="translate({i*20} 0)" width="10" height="10"/>
              </g>
              <g data-if="part == 'base'" data-include="_gate.svg" transform="translate(-30 20)"/>
            </svg>
            """
        );

        shop.Build();

        // From the upper left in drawn pixels, with the clear pixel round what is painted.
        var marks = shop.Sprites("A")["house_base"]["Marks"]!.AsArray().ToDictionary(mark => (string)mark!["Name"]!);
        Assert.Equal(["door", "gate"], marks.Keys);
        Assert.Equal(
            ["door"],
            shop.Sprites("A")["house_top"]["Marks"]!.AsArray().Select(mark => (string)mark!["Name"]!)
        );
        // The doors lie at 60 to 70 and 80 to 90 across, 30 to 40 down. The repeats share one
        // mark, so it spans both, and one pixel is added on each side.
        Assert.Equal([59, 29, 91, 41], Numbers(marks["door"]!, "Left Top Right Bottom"));
        Assert.Equal([19, 69, 31, 81], Numbers(marks["gate"]!, "Left Top Right Bottom"));
    }

    [Fact]
    public void Packed_boxes_stay_inside_and_apart_and_waste_little()
    {
        var random = new Random(1);
        var packer = new Packer(1024, 1024);

        // The boxes average about 64 by 64, so 400 of them need roughly one and a half sheets.
        // Some must be turned away, and OfType drops those that got no place; the fixed seed keeps
        // the set the same.
        var boxes = Enumerable
            .Range(0, 400)
            .Select(_ => new Size(random.Next(8, 120), random.Next(8, 120)))
            .OrderByDescending(size => size.Height)
            .Select(packer.Place)
            .OfType<Rectangle>()
            .ToList();

        Assert.All(boxes, box => Assert.True(new Rectangle(0, 0, 1024, 1024).Contains(box)));
        // A box intersects itself, so a single match means that no other overlaps it. Touching
        // edges do not count.
        Assert.All(boxes, box => Assert.Single(boxes, box.IntersectsWith));
        Assert.True(boxes.Sum(box => box.Width * box.Height) > 0.9 * 1024 * 1024);
    }

    private static float[] Numbers(JsonNode sprite, string names) =>
        [.. names.Split(' ').Select(name => (float)sprite[name]!)];
}
