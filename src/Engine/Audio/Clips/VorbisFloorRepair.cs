using System.Reflection;
using NVorbis;

namespace Engine;

/// <summary>
/// Mends the decoder's tables for floors of type 0, which old encoders wrote. Its map from frequency to the curve's angle leaves
/// the top coefficient of every block at the lowest angle and rounds half the sample rate down, and its table of angles has one
/// entry per coefficient where the curve needs one per step of the map, so a map finer than a short block reads past its end.
/// The tables are rebuilt here, after the headers are read, as the format defines them.
/// </summary>
internal static class VorbisFloorRepair
{
    private const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>Rebuilds the tables of every floor of type 0; other floors are left alone.</summary>
    public static StreamDecoder Repaired(this StreamDecoder decoder)
    {
        if (Field(decoder, "_modes") is not Array modes) return decoder;
        foreach (object mode in modes)
            if (Field(Field(mode, "_mapping"), "_submapFloor") is Array floors)
                foreach (object floor in floors)
                    if (floor.GetType().Name == "Floor0") Rebuild(floor);
        return decoder;
    }

    private static object? Field(object? owner, string name) => owner?.GetType().GetField(name, Inside)?.GetValue(owner);

    private static void Rebuild(object floor)
    {
        if (Field(floor, "_rate") is not int rate || Field(floor, "_bark_map_size") is not int steps
            || Field(floor, "_barkMaps") is not Dictionary<int, int[]> maps || Field(floor, "_wMap") is not Dictionary<int, float[]> angles)
            return;
        float[] angleTable = [.. Enumerable.Range(0, steps).Select(step => 2f * MathF.Cos(MathF.PI / steps * step))];
        foreach (int blockSize in maps.Keys.ToArray())
        {
            maps[blockSize] = MapOf(blockSize / 2, rate, steps);
            angles[blockSize] = angleTable;
        }
    }

    /// <summary>The step of the map for each coefficient, and -1 after the last.</summary>
    private static int[] MapOf(int coefficients, int rate, int steps)
    {
        float nyquist = rate / 2f, scale = steps / Bark(nyquist);
        var map = new int[coefficients + 1];
        for (int i = 0; i < coefficients; i++) map[i] = Math.Min(steps - 1, (int)MathF.Floor(Bark(nyquist / coefficients * i) * scale));
        map[coefficients] = -1;
        return map;
    }

    private static float Bark(float frequency) =>
        (float)(13.1 * Math.Atan(0.00074 * frequency) + 2.24 * Math.Atan(1.85e-8 * frequency * frequency) + 1e-4 * frequency);
}
