/*
 * Checks that a colour prints as "#" and two lowercase hex digits each for red, green, blue and
 * alpha, so that 65 gives 41, and that this text reads back as the same colour.
 */
namespace Hollowmere.Tests;

public class ColorTests
{
    [Theory]
    [InlineData(65, 105, 255, 177, "#4169ffb1")]
    [InlineData(0, 0, 0, 0, "#00000000")]
    public void A_colour_prints_as_the_text_that_it_is_read_from(byte r, byte g, byte b, byte a, string text)
    {
        var color = new Color(r, g, b, a);

        Assert.Equal(text, color.ToString());
        Assert.True(Color.TryParse(text, out var read));
        Assert.Equal(color, read);
    }
}
