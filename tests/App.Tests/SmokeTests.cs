/*
 * Checks that the application starts and keeps drawing, that a launch which cannot work explains
 * itself, and that recording compiled code leaves its profiles. The first runs in a test window;
 * the other two start a separate dotnet process and judge it by its exit code and by its error
 * output or files.
 */
using System.Diagnostics;

namespace App.Tests;

public sealed class SmokeTests
{
    [WindowFact]
    public void TheApplicationShowsItsFirstSceneAndKeepsRunning()
    {
        using var app = new AppWindow();
        app.Start();
        app.StepSeconds(1f);
        Assert.False(app.Capture("start-1s").isFlat);

        app.StepSeconds(2f);
        Assert.False(app.Capture("start-3s").isFlat);
        Assert.False(Application.quitRequested);
    }

    [Theory]
    [InlineData("--fone", 2, "Unknown option \"--fone\"")]
    [InlineData("--phone", 1, "The game cannot open its window")]
    public async Task ALaunchThatCannotWorkSaysWhy(string option, int exitCode, string message)
    {
        // Only on Linux can the display be taken away.
        if (exitCode == 1 && !OperatingSystem.IsLinux()) return;
        var launch = new ProcessStartInfo("dotnet", [typeof(KaviApp).Assembly.Location, option]) { RedirectStandardError = true };
        launch.Environment["DISPLAY"] = "";

        using Process process = Process.Start(launch)!;
        // Read to the end before waiting for the exit: a process that filled the error pipe would
        // otherwise block and never exit.
        string output = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Contains(message, output);
        Assert.Equal(exitCode, process.ExitCode);
    }

    [Fact]
    public async Task PublishingRecordsTheCompiledCodeOfTheStartAndOfALaterScene()
    {
        using var folder = new TempFolder();
        using Process process =
            Process.Start("dotnet", [typeof(KaviApp).Assembly.Location, "--record-compiled-code-once", folder.path, "Location1"]);
        await process.WaitForExitAsync();

        Assert.Equal(0, process.ExitCode);
        // A missing file fails as well as an empty one, since Length throws when there is no file.
        foreach (string profile in new[] { "Start.profile", "Location1.profile" })
            Assert.True(new FileInfo(Path.Combine(folder.path, KaviApp.CompiledCodeProfiles, profile)).Length > 0, profile);
    }
}
