/*
 * Checks three things beneath the games: locale strings turned into language names, key presses
 * latched between frames, and copies freed by a cache. No window is opened; memory streams take
 * the place of device copies.
 */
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

    // What happened before each frame: a tap, two taps, a press that stays, still held, or nothing.
    [Theory]
    [InlineData("1..", "#..")]
    [InlineData("2...", "#.#.")]
    [InlineData("Phh.", "###.")]
    [InlineData("PPh.", "#.#.")]
    public void NoKeyPressIsLostHoweverShort(string frames, string reported)
    {
        var key = new KeyLatch(KeyCode.E);

        Assert.Equal(reported, string.Concat(frames.Select(frame =>
        {
            // In "PPh." the second press comes while the key already reads down, so frame two must
            // report up and frame three down again, which keeps the two presses apart.
            for (int i = frame switch { '2' => 2, '1' or 'P' => 1, _ => 0 }; i > 0; i--) key.NotePress();
            return key.Advance(isDown: frame is 'P' or 'h') ? '#' : '.';
        })));
    }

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

        // A disposed stream cannot be read, so CanRead tells which copies were freed; the idle one
        // must outlast all 4000 sweeps when it cannot be rebuilt.
        Assert.Equal([true, !canBeRebuilt, false], copies.Select(copy => copy.CanRead));
        // Keeps the idle mesh reachable until here, so garbage collection cannot take it during
        // the loop.
        GC.KeepAlive(idle);
    }
}
