namespace Hollowmere.Desktop.Tests;

/// <summary>A test of the real window, which needs an X server of its own and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
