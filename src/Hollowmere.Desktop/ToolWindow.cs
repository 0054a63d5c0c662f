namespace Hollowmere.Desktop;

/// <summary>A window that is opened only for its graphics device, for the tools that draw into pictures.</summary>
public sealed class ToolWindow : Xna.Game
{
    public ToolWindow()
    {
        _ = new Xna.GraphicsDeviceManager(this) { GraphicsProfile = Gpu.GraphicsProfile.HiDef };
        RunOneFrame();
    }

    /// <summary>Returns once the graphics card has done all that it was given.</summary>
    public static unsafe void AwaitDrawing() => ((delegate* unmanaged<void>)Sdl.FindGlFunction("glFinish"))();
}
