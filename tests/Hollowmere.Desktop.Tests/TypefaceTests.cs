using static Hollowmere.Templates.Kit;

namespace Hollowmere.Desktop.Tests;

public class TypefaceTests
{
    private const float Size = 40;

    // Where the system's package tools are found, the repository's commands install the fonts that the game prefers.
    // Elsewhere a face that ships with the system may set the figures.
    private static bool InstallsItsFonts => OperatingSystem.IsLinux() && OnPath("dpkg-query") && OnPath("apt-get");

    private static bool OnPath(string command) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, command)));

    // The layout reads a font's widths by itself, and the window draws with a rasteriser of its own: each character must
    // be drawn from the face that it was measured in, or figures crowd or drift apart and a measured label overflows.
    [Theory]
    [InlineData("9/9")]
    [InlineData("00:00:49")]
    [InlineData("99+")]
    [InlineData("1,999")]
    [InlineData("Lv.9")]
    [InlineData("第9天")]
    public void The_figures_come_from_their_own_face_and_each_character_is_drawn_as_wide_as_it_was_laid(string text)
    {
        using var game = Play.Blank();
        var typeface = game.Stage.Options.Font;
        var sheet = new GlyphSheet(typeface, upload: (_, _) => { });
        Text("Shown", text, Size).Size(600, 60).Instantiate(Panels.GetLayerFather(E_UI_Layer.Mid));

        var glyphs = new SceneDrawer().Draw(game.Stage).Glyphs;

        if (typeface.Figures is { } own)
            Assert.Same(own, typeface.FaceOf('9'));
        if (InstallsItsFonts)
            Assert.True(typeface.FaceOf('9').Path.EndsWith("Andika-Regular.ttf"), InstalledFonts.FiguresAdvice);
        Assert.Equal(text.Length, glyphs.Count);
        for (int i = 1; i < glyphs.Count; i++)
        {
            int drawn = glyphs[i - 1].Codepoint;
            float advance = sheet.RasteriserOf(drawn).Advance(drawn) * Size;
            Assert.Equal(advance, glyphs[i].Pen.X - glyphs[i - 1].Pen.X, 0.01);
        }
    }
}
