namespace Engine;

public static partial class Debug
{
    /// <summary>Shows a thin line on the screen, in this frame or for so many real seconds. Main thread only.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0f) =>
        Module<DebugLines>.instance.Add(start, end, color ?? Color.White, duration);

    /// <inheritdoc cref="DrawLine"/>
    public static void DrawRay(Vector3 start, Vector3 offset, Color? color = null, float duration = 0f) =>
        DrawLine(start, start + offset, color, duration);
}
