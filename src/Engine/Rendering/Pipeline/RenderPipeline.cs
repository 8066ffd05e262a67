/*
 * Runs once in each rendering phase: DrawFrame sorts the cameras, passes the enabled ones to
 * Render, then filters the screen if asked and paints the overlay. Render can also be called for a
 * single camera; it runs the hooks, has the camera's ViewBuilder build the view and hands that to
 * the device.
 */
using Engine.Platform;

namespace Engine;

/// <summary>Draws the frame: every enabled camera by depth, then whatever lies over the picture.</summary>
internal sealed class RenderPipeline : EngineModule
{
    private readonly IGraphicsDevice graphics = host.platform.graphics;
    private readonly RenderWorld world = Module<RenderWorld>.instance;
    private readonly List<Camera> inOrder = [];
    private readonly List<Camera> drawing = [];
    private readonly Material antialiasing = new(BuiltInShaders.Of(ShaderProgram.Antialiasing));

    public Action<Camera>? preRender, postRender;

    public RenderPipeline() => host.Schedule(FramePhase.Rendering, DrawFrame);

    /// <summary>Lets what is not a <see cref="Renderer"/> join a camera's view.</summary>
    public event Action<ViewBuilder>? collecting;

    public int finishedFrames { get; private set; }

    public void Render(Camera camera)
    {
        // A hook may render other cameras, but never the one that called it.
        if (!camera || drawing.Contains(camera) || camera.pixelWidth == 0 || camera.pixelHeight == 0) return;
        drawing.Add(camera);
        try
        {
            // Runs before the view is built, so that what these hooks change still shows in this
            // picture.
            camera.gameObject.Send(Hooks.OnPreRender, 0, static (behaviour, _) => behaviour.RunPreRender());
            Listeners.Notify(preRender, camera, static (listener, subject) => listener(subject));
            graphics.DrawCamera(camera.viewBuilder.Build(world, finishedFrames + 1, collecting));
            camera.gameObject.Send(Hooks.OnPostRender, 0, static (behaviour, _) => behaviour.RunPostRender());
            Listeners.Notify(postRender, camera, static (listener, subject) => listener(subject));
        }
        catch (Exception exception)
        {
            // Logged rather than passed on, so one failing camera does not stop the rest or keep
            // EndFrame from being reached.
            Debug.Exception(exception, camera);
        }
        finally
        {
            drawing.Remove(camera);
        }
    }

    private void DrawFrame()
    {
        graphics.BeginFrame();
        // A copy, since hooks may add or remove cameras during the walk; one disabled meanwhile is
        // skipped below.
        inOrder.AddRange(world.cameras);
        // The sort is not stable, so instance ids settle equal depths the same way every frame.
        inOrder.Sort(static (a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.instanceId.CompareTo(b.instanceId));
        bool smoothEdges = false;
        foreach (Camera camera in inOrder)
        {
            if (!camera.isActiveAndEnabled) continue;
            Render(camera);
            smoothEdges |= camera.GetComponent<PostProcessLayer>()
                is { isActiveAndEnabled: true, antialiasingMode: not AntialiasingMode.None };
        }
        inOrder.Clear();
        // One camera asking is enough to filter the whole screen, once; the overlay comes later
        // and stays unfiltered.
        if (smoothEdges) graphics.FilterScreen(antialiasing);
        graphics.DrawOverlay(Module<UI.CanvasPainter>.instance.PaintOverlay());
        finishedFrames++;
        graphics.EndFrame();
    }
}
