namespace App;

/// <summary>What makes the engine run this game.</summary>
public static class KaviApp
{
    public const string FirstScene = "SceneKorvane";

    /// <summary>The folder, in the persistent one and beside the program, of the compiled-code profiles.</summary>
    public const string CompiledCodeProfiles = "Compiled code";

    public static EngineOptions Options(PlatformProfile profile) => new()
    {
        companyName = "Ovelik",
        productName = "Kavi",
        version = typeof(KaviApp).Assembly.GetName().Version!.ToString(3),
        profile = profile,
        scriptAssemblies = [typeof(GlobalGame).Assembly],
        compiledCodeProfiles = CompiledCodeProfiles,
    };
}
