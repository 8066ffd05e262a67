namespace Engine;

public static partial class Debug
{
    /// <summary>Shows a thin line on the screen, in this frame or for so many real seconds. Main thread only.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0f) =>
        Module<DebugLines>.instance.Add(start, end, color ?? Color.White, duration);

    /// <summary>Shows a thin line in this frame, drawn by that camera alone.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, Camera onlyIn) =>
        Module<DebugLines>.instance.Add(start, end, color, 0f, onlyIn);

    /// <inheritdoc cref="DrawLine(Vector3, Vector3, Color?, float)"/>
    public static void DrawRay(Vector3 start, Vector3 offset, Color? color = null, float duration = 0f) =>
        DrawLine(start, start + offset, color, duration);
}
