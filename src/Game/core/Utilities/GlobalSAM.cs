/// <summary>
/// Swaps two list entries in place; equal indices change nothing.
/// </summary>
public static class GlobalSAM
{
    public static void SwapList<T>(IList<T> list, int i1, int i2) => (list[i1], list[i2]) = (list[i2], list[i1]);
}
