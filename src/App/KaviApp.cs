namespace App;

/// <summary>What makes the engine run this game.</summary>
public static class KaviApp
{
    public const string FirstScene = "SceneKorvane";

    public static EngineOptions Options(PlatformProfile profile) => new()
    {
        companyName = "Ovelik",
        productName = "Kavi",
        version = typeof(KaviApp).Assembly.GetName().Version!.ToString(3),
        profile = profile,
        scriptAssemblies = [typeof(GlobalGame).Assembly],
        compiledCodeProfiles = "Compiled code",
    };
}
