using System.Diagnostics;
using Engine.Platform;
using Engine.Raylib;

namespace Engine.Bench;

/// <summary>
/// <see cref="PropsScene"/> in the real window, run with "props-window" (under xvfb-run where there is no display): the
/// frame's wall time beside the engine's preparation of it, the time spent in the device's passes and in showing the picture,
/// the draw calls of a frame (of all passes) and the bytes the frame loop allocated. "props-window shadows" lets four of the lights
/// cast shadows; "static" after either marks the props static and joins them as a scene's load does.
/// </summary>
public static class PropsInWindow
{
    private const int WarmUpFrames = 30, MeasuredFrames = 200;

    // Four lights' maps are 19 squares, each drawing every caster: far slower frames under software drawing.
    private const int ShadowedWarmUpFrames = 5, ShadowedMeasuredFrames = 20;

    /// <param name="shadowing">How many of the lights cast shadows.</param>
    /// <param name="asStatic">Whether the props are static, joined where they share a material.</param>
    public static void Report(int shadowing = 0, bool asStatic = false)
    {
        using var folder = new TempFolder();
        var options = new EngineOptions
        {
            applicationPath = folder.Combine("app"),
            contentPath = folder.Combine("content"),
            persistentDataPath = folder.Combine("persistent"),
            logToStandardError = true,
        };
        var real = new RaylibPlatform(options);
        var timed = new TimedPlatform(real);
        using var host = new EngineHost(timed, options);
        PropsScene.Build(shadowing, asStatic);
        (int warmUp, int measured) = shadowing > 0 ? (ShadowedWarmUpFrames, ShadowedMeasuredFrames) : (WarmUpFrames, MeasuredFrames);
        for (int i = 0; i < warmUp; i++) host.Step(1f / 60f);

        timed.device.Reset();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < measured; i++) host.Step(1f / 60f);
        double frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds / measured;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        TimedDevice device = timed.device;
        double passes = device.passes.TotalMilliseconds / measured, showing = device.showing.TotalMilliseconds / measured;
        Console.WriteLine($"device: {real.graphics.info.name}, {real.window.width} x {real.window.height}");
        Console.WriteLine(
            $"frame {frame:F2} ms: preparation {frame - passes - showing:F2} ms, the device's passes {passes:F2} ms, " +
            $"showing the picture {showing:F2} ms; {((GraphicsDevice)real.graphics).drawCallsLastFrame} draw calls; " +
            $"{(double)allocated / measured:F0} B allocated a frame");
    }

    /// <summary>The real machine, with its graphics device timed.</summary>
    private sealed class TimedPlatform(IPlatform real) : IPlatform
    {
        public TimedDevice device { get; } = new(real.graphics);

        public IClock clock => real.clock;

        public IWindow window => real.window;

        public IGraphicsDevice graphics => device;

        public ISystemShell shell => real.shell;

        public IInputDevice input => real.input;

        public IAudioOutput audio => real.audio;

        public void Dispose() => real.Dispose();
    }

    /// <summary>Adds up the time spent in the device's passes, and in showing the picture (which waits for the drawing).</summary>
    private sealed class TimedDevice(IGraphicsDevice real) : IGraphicsDevice
    {
        public TimeSpan passes { get; private set; }

        public TimeSpan showing { get; private set; }

        public GraphicsDeviceInfo info => real.info;

        public void Reset() => (passes, showing) = (TimeSpan.Zero, TimeSpan.Zero);

        public void BeginFrame()
        {
            long start = Stopwatch.GetTimestamp();
            real.BeginFrame();
            passes += Stopwatch.GetElapsedTime(start);
        }

        public void DrawCamera(CameraView view)
        {
            long start = Stopwatch.GetTimestamp();
            real.DrawCamera(view);
            passes += Stopwatch.GetElapsedTime(start);
        }

        public void FilterScreen(Material effect) => real.FilterScreen(effect);

        public void DrawOverlay(CanvasDrawList overlay) => real.DrawOverlay(overlay);

        public void EndFrame()
        {
            long start = Stopwatch.GetTimestamp();
            real.EndFrame();
            showing += Stopwatch.GetElapsedTime(start);
        }

        public void ReadPixels(RenderTexture source, Span<byte> pixels) => real.ReadPixels(source, pixels);

        public Texture2D ReadScreen() => real.ReadScreen();
    }
}
