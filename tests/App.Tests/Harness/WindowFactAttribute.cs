using Engine.Raylib;

namespace App.Tests;

/// <summary>A test that opens the real window. Skipped where none can open, unless KAVI_REQUIRE_DISPLAY is 1: then it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("KAVI_REQUIRE_DISPLAY") == "1") return;
        string? obstacle = OperatingSystem.IsMacOS() ? "macOS allows none on a test runner's threads" : RaylibPlatform.FindObstacle();
        if (obstacle is not null) Skip = $"This test needs a window, but {obstacle}.";
    }
}
