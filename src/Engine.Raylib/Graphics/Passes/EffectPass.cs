/*
 * Runs a view's picture through a chain of effect materials and puts the outcome back into the
 * same viewport. Draw renders each effect into a temporary texture of the viewport's size: the
 * first reads the target, each later one the texture before it. Prepare puts the program in use
 * before Draw hands it its inputs. CopyInto stores what history-reading effects drew and finally
 * overwrites the viewport; if no effect ran, the target stays untouched.
 */
using Engine.Platform;

namespace Engine.Raylib;

/// <summary>
/// Draws a viewport through effect materials. Each runs the file of Shaders/Effects that is named after its program,
/// with every property of its shader in the vec4 uniform of the same name.
/// </summary>
internal sealed class EffectPass(GpuResources resources) : IDisposable
{
    private readonly Dictionary<ShaderProgram, GpuProgram> programs = [];

    // What each effect that reads "previous" drew last.
    private readonly GpuCache<Material, RenderTarget> histories =
        new(static _ => new RenderTarget(Screen.width, Screen.height), canBeRebuilt: true);

    private int sweptFrame;

    public void Draw(ReadOnlySpan<Material> effects, RenderTarget target, Rect viewport, in Matrix4x4 projection)
    {
        // Draw may run several times in a frame, so only the first run sweeps.
        if (sweptFrame != Time.frameCount) histories.Sweep();
        sweptFrame = Time.frameCount;

        RenderTexture? result = null;
        foreach (Material effect in effects)
        {
            // This compares enum order: a program declared before Vignette is never run as an
            // effect.
            if (!effect || effect.shader.program < ShaderProgram.Vignette) continue;
            RenderTexture next = RenderTexture.GetTemporary((int)viewport.width, (int)viewport.height);
            GpuProgram program = Prepare(effect, viewport.size, projection);
            RenderTarget destination = resources.Target(next);
            RenderTarget? history = program.Has("previous") ? histories.Get(effect) : null;
            program.Set("source", result is null ? target.color : resources.Sampled(result), slot: 0);
            // The first effect reads only the viewport's part of the target; later ones read a
            // whole temporary, and destination has the same size as that one.
            program.Set("sourceArea", result is null ? target.Share(viewport) : destination.Share(destination.area));
            program.Set("depths", target.depth, slot: 1);
            program.Set("depthsArea", target.Share(viewport));
            if (history is not null) program.Set("previous", history.color, slot: 2);
            destination.Bind();
            GpuState.Opaque();
            resources.FillViewport();

            if (history is not null) CopyInto(history, history.area, next);
            // The earlier texture is given back only now, after the draw that read it.
            RenderTexture.ReleaseTemporary(result);
            result = next;
        }
        if (result is null) return;
        CopyInto(target, viewport, result);
        RenderTexture.ReleaseTemporary(result);
    }

    public void Dispose() => histories.Dispose();

    private GpuProgram Prepare(Material effect, Vector2 size, in Matrix4x4 projection)
    {
        Shader shader = effect.shader;
        if (!programs.TryGetValue(shader.program, out GpuProgram? program))
            programs[shader.program] = program = resources.Program("Screen", shader.program.ToString());
        program.Use();
        // Materials with the same program share one GpuProgram, so their properties are set again
        // at each draw.
        for (int i = 0; i < shader.properties.Count; i++) program.Set(shader.properties[i].name, effect.GetVector(shader.properties[i]));
        program.Set("size", size);
        program.Set("projection", projection);
        // Wrapped, so that it stays exact enough to draw noise from.
        program.Set("time", Time.unscaledTime % 100f);
        return program;
    }

    private void CopyInto(RenderTarget target, Rect area, RenderTexture picture)
    {
        target.Bind(area);
        resources.Copy(resources.Sampled(picture), blended: false);
    }
}
