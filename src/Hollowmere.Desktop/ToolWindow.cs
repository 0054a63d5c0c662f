namespace Hollowmere.Desktop;

/// <summary>A window that is opened only for its graphics device, for the tools that draw into pictures.</summary>
public sealed class ToolWindow : Xna.Game
{
    public ToolWindow()
    {
        _ = new Xna.GraphicsDeviceManager(this) { GraphicsProfile = Gpu.GraphicsProfile.HiDef };
        RunOneFrame();
    }
}
