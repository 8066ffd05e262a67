using System.Globalization;

/// <summary>Conversions, chance and timers.</summary>
public static partial class GlobalAM
{
    private const int ChanceDraws = 5;

    /// <exception cref="FormatException">The text is not a number.</exception>
    public static int StringToInt(string x) => int.Parse(x, CultureInfo.InvariantCulture);

    /// <summary>Reads a number written with a decimal point, whatever the user's language.</summary>
    /// <exception cref="FormatException">The text is not a number.</exception>
    public static float StringToFloat(string x) => float.Parse(x, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static float DoubleToFloat(double x) => (float)x;

    /// <summary>Rounds to a number of decimals, halves to even.</summary>
    public static float FloatRound(float x, int count) => (float)Math.Round(x, count);

    /// <summary>A whole number in 0..100 that favours both ends.</summary>
    public static int ChanceInt()
    {
        int sum = 0;
        for (int i = 0; i < ChanceDraws; i++) sum += Random.Between(0, 20);
        return (int)FoldChance(sum);
    }

    /// <summary>Like <see cref="ChanceInt"/>, with two decimals.</summary>
    public static float ChanceFloat()
    {
        float sum = 0f;
        for (int i = 0; i < ChanceDraws; i++) sum += Random.Between(0f, 20f);
        return FloatRound(FoldChance(sum), 2);
    }

    /// <summary>True the more often, the nearer x is to 100.</summary>
    public static bool ChanceBool(float x) => x >= ChanceFloat();

    /// <summary>A whole number in min..max, both included, other than the previous one.</summary>
    public static int RandomNext(int previous, int min, int max)
    {
        int drawn = Random.Between(min, max);
        if (drawn != previous) return drawn;
        int neighbour = Random.Between(0, 1) == 0 ? previous + 1 : previous - 1;
        return neighbour > max ? min : neighbour < min ? max : neighbour;
    }

    /// <summary>One frame of a timer that runs toward zero from either side, in scaled time.</summary>
    public static float FloatTimeZero(float value) => Mathf.MoveTowards(value, 0f, Time.deltaTime);

    private static float FoldChance(float sum)
    {
        float rest = 100f - sum;
        float folded = rest < 50f ? rest : 2f * (rest - 50f);
        return folded > 50f ? folded : 2f * (50f - folded);
    }
}
