using Engine.Raylib;

namespace App.Tests;

public sealed class BackendTests
{
    [Theory]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("zh_CN.UTF-8", "ChineseSimplified")]
    [InlineData("zh-Hant-TW", "ChineseTraditional")]
    [InlineData("C.UTF-8", "Unknown")]
    [InlineData("", "Unknown")]
    public void ALocaleNamesItsLanguage(string locale, string language) => Assert.Equal(language, LanguageNames.Of(locale));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCacheFreesWhatIsDestroyedAndOfTheIdleOnlyWhatCanBeRebuilt(bool canBeRebuilt)
    {
        using var cache = new GpuCache<Mesh, MemoryStream>(_ => new MemoryStream(), canBeRebuilt);
        Mesh used = new(), idle = new(), destroyed = new();
        MemoryStream[] copies = [cache.Get(used), cache.Get(idle), cache.Get(destroyed)];
        Object.DestroyImmediate(destroyed);

        for (int frame = 0; frame < 4000; frame++)
        {
            cache.Get(used);
            cache.Sweep();
        }

        Assert.Equal([true, !canBeRebuilt, false], copies.Select(copy => copy.CanRead));
        GC.KeepAlive(idle);
    }
}
