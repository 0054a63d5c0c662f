namespace Hollowmere.Templates;

/// <summary>The sprites that templates name. One that is missing is logged as an error.</summary>
public static class Art
{
    public static Sprite? Get(string atlas, string name)
    {
        var sprite = Sprites.Get(atlas, name);
        if (sprite is null)
            Log.Error($"The atlas \"{atlas}\" has no sprite \"{name}\".");
        return sprite;
    }

    /// <summary>One of the drawings in Theme/surfaces.svg. The white ones are there to be tinted.</summary>
    public static Sprite? Surface(string name) => Get("Theme", name);

    /// <summary>button, round, medal or fill.</summary>
    public static Sprite? Surface(string shape, Tone tone) => Surface($"{shape}_{tone.ToString().ToLowerInvariant()}");

    public static Sprite? Icon(string name) => Get(CommonPath.SaIcon, name);

    public static Sprite? Ui(string name) => Get(CommonPath.newPanelSa, name);
}
