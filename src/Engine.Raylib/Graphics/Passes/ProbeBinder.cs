using Engine.Platform;

namespace Engine.Raylib;

/// <summary>A view's reflection probe pictures on the device, and what a reflective program needs to look one up.</summary>
internal sealed class ProbeBinder(GpuResources resources)
{
    private const int Slot = 4;

    private readonly List<GpuTexture> pictures = [];
    private CameraView view = null!;

    /// <summary>Where the camera is, which the reflections bounce from.</summary>
    public Vector3 eye { get; private set; }

    /// <summary>Before any surface is applied, since looking a picture up may change what slot 0 holds.</summary>
    public void Prepare(CameraView cameraView)
    {
        view = cameraView;
        Matrix4x4.Invert(view.worldToCamera, out Matrix4x4 cameraToWorld);
        eye = cameraToWorld.Translation;
        pictures.Clear();
        foreach (ref readonly ViewProbe probe in view.probes) pictures.Add(resources.Sampled(probe.picture));
    }

    /// <summary>Gives the program in use the probe of that index (none for -1) and returns the index.</summary>
    public int Bind(GpuProgram program, int index)
    {
        if (index < 0)
        {
            program.Set("probeIntensity", 0f);
            return index;
        }
        ref readonly ViewProbe probe = ref view.probes[index];
        program.Set("probe", pictures[index], Slot);
        program.Set("probeTexel", 1f / Math.Max(1, probe.picture.height));
        program.Set("probeIntensity", probe.intensity);
        return index;
    }
}
