using App;
using Engine.Raylib;

// Run by the publish step, which ships what they record.
switch (args)
{
    case [CompiledCodeRecording.Option, string folder]: return CompiledCodeRecording.RecordAll(folder);
    case [CompiledCodeRecording.ChildOption, string folder]: return CompiledCodeRecording.RecordOne(folder, scene: null);
    case [CompiledCodeRecording.ChildOption, string folder, string scene]: return CompiledCodeRecording.RecordOne(folder, scene);
}

if (args.FirstOrDefault(argument => argument != "--phone") is { } unknown)
{
    Console.Error.WriteLine(
        $"Unknown option \"{unknown}\". The only option is --phone, which plays the touch edition with the mouse as a finger.");
    return 2;
}

try
{
    EngineOptions options = KaviApp.Options(args.Length > 0 ? PlatformProfile.Phone : PlatformProfile.Desktop);
    var platform = new RaylibPlatform(options);
    DateTime windowOpened = DateTime.Now;
    using var host = new EngineHost(platform, options);
    // The window opens before the log does, so its step is written once the engine has started.
    StartupSteps.Ended("the window opened", windowOpened);
    StartupSteps.Ended("the engine started");
    if (!host.Start(KaviApp.FirstScene)) return 1;
    StartupSteps.Ended($"the first scene \"{KaviApp.FirstScene}\" loaded");
    host.Run();
    return 0;
}
catch (WindowUnavailableException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
