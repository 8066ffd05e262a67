/*
 * Tests how CompiledCodeProfile.TakeShipped picks between the profile that came with the build and
 * the one this machine wrote. The shipped one is copied over when there is no own profile or when
 * the own one is older, judged by the time of last write.
 */
using Engine.Content;

namespace Engine.Tests;

public sealed class CompiledCodeProfileTests
{
    /// <summary>
    /// Both files get their times set from this, so the result does not hang on the clock or on the
    /// order of writing.
    /// </summary>
    private static readonly DateTime built = new(2026, 6, 1, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(null, "shipped")]     // a first launch takes the build's profile
    [InlineData(-1.0, "shipped")]     // a new build installed over an older launch's profile
    [InlineData(1.0, "own")]          // this machine's later launches keep their own
    public void AShippedProfileStandsInUntilThisMachineHasANewerOne(double? ownAgeDays, string expected)
    {
        using var folder = new TempFolder();
        string shipped = Directory.CreateDirectory(folder.Combine("app")).FullName;
        string own = Directory.CreateDirectory(folder.Combine("persistent")).FullName;
        File.WriteAllText(Path.Combine(shipped, "Start.profile"), "shipped");
        File.SetLastWriteTimeUtc(Path.Combine(shipped, "Start.profile"), built);
        // With null the own file is missing; -1 dates it a day before the shipped one, 1 a day
        // after.
        if (ownAgeDays is { } days)
        {
            File.WriteAllText(Path.Combine(own, "Start.profile"), "own");
            File.SetLastWriteTimeUtc(Path.Combine(own, "Start.profile"), built.AddDays(days));
        }

        CompiledCodeProfile.TakeShipped(shipped, own, "Start.profile");
        // A name that was not shipped must neither throw nor leave a file behind.
        CompiledCodeProfile.TakeShipped(shipped, own, "Location1.profile");

        Assert.Equal(expected, File.ReadAllText(Path.Combine(own, "Start.profile")));
        Assert.False(File.Exists(Path.Combine(own, "Location1.profile")));
    }
}
