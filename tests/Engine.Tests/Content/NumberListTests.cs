/*
 * Compares FieldReader's reading of number lists with converting the numbers one at a time, and
 * checks the path in the faults it reports. Both tests go through Attempt, which keeps a fault,
 * and ThrowIfFaulty, which throws what was kept.
 */
using System.Text.Json;
using Engine.Content;

namespace Engine.Tests.Content;

/// <summary>Lists of numbers, such as a clip's keys, are read at once; anything else in them is read item by item as before.</summary>
public sealed class NumberListTests
{
    /// <summary>
    /// The last case is about rounding: 16777217 is 2^24 + 1 and becomes 16777216, 1e-46 is below
    /// the smallest float and becomes 0, and 1e999 becomes infinity.
    /// </summary>
    [Theory]
    [InlineData("[[0, 0.1, 1e-3], [2.5, -0, 3]]")]
    [InlineData("[[], [1]]")]
    [InlineData("[]")]
    [InlineData("[[16777217, 1e-46, -3.4028235e38, 1e999]]")]
    public void KeysAreTheFloatsEachNumberWouldGive(string text)
    {
        JsonElement json = JsonDocument.Parse(text).RootElement;
        // The rule is double first, then float; parsing straight to float can round differently.
        float[][] expected = [.. json.EnumerateArray().Select(key => key.EnumerateArray().Select(number => (float)number.GetDouble()).ToArray())];

        Assert.Equal(expected, Read<float[][]>(json));
        // Each inner list is also read by itself, as a float[].
        Assert.All(expected.Zip(json.EnumerateArray()), pair => Assert.Equal(pair.First, Read<float[]>(pair.Second)));
    }

    /// <summary>
    /// Indexes count from 0 and go as deep as the fault: [1][1] is the second item of the second
    /// list.
    /// </summary>
    [Theory]
    [InlineData("[[0, 1], [1, \"two\"]]", "[1][1]: expected a number")]
    [InlineData("[[0, 1], 2]", "[1]: expected a list")]
    [InlineData("[[0, 1], [1, null]]", "[1][1]: expected a number")]
    public void AnythingButANumberIsAFaultOfItsItem(string text, string fault)
    {
        var reader = new FieldReader("Keys.clip.json");
        reader.Attempt("keys", () => reader.Read(JsonDocument.Parse(text).RootElement, typeof(float[][])));
        Assert.Contains($"Keys.clip.json: keys{fault}", Assert.Throws<ContentException>(() => reader.ThrowIfFaulty()).Message);
    }

    private static T Read<T>(JsonElement json)
    {
        var reader = new FieldReader("Keys.clip.json");
        object? read = null;
        reader.Attempt("", () => read = reader.Read(json, typeof(T)));
        // Comes before the cast, since read is still null after a fault.
        reader.ThrowIfFaulty();
        return (T)read!;
    }
}
