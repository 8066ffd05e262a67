using App;
using Engine.Raylib;

if (args.FirstOrDefault(argument => argument != "--phone") is { } unknown)
{
    Console.Error.WriteLine(
        $"Unknown option \"{unknown}\". The only option is --phone, which plays the touch edition with the mouse as a finger.");
    return 2;
}

try
{
    EngineOptions options = KaviApp.Options(args.Length > 0 ? PlatformProfile.Phone : PlatformProfile.Desktop);
    using var host = new EngineHost(new RaylibPlatform(options), options);
    if (!host.Start(KaviApp.FirstScene)) return 1;
    host.Run();
    return 0;
}
catch (WindowUnavailableException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
