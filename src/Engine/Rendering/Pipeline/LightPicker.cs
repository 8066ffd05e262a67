using System.Runtime.InteropServices;
using Engine.Platform;

namespace Engine;

/// <summary>Finds the lights that matter to a view, and among them those that matter to each thing in it.</summary>
internal sealed class LightPicker
{
    private readonly List<ViewLight> inView = [];

    public ReadOnlySpan<ViewLight> lights => CollectionsMarshal.AsSpan(inView);

    public void Collect(List<Light> all, in Frustum frustum, Vector3 viewer)
    {
        inView.Clear();
        foreach (Light light in all)
        {
            if (light.intensity <= 0f) continue;
            bool reachesView = light.range > 0f && frustum.Touches(new Bounds(light.transform.position, new Vector3(2f * light.range)));
            if (reachesView || light.type == LightType.Directional) inView.Add(new ViewLight(light, viewer));
        }
        if (inView.Count <= CameraView.MaxLights) return;
        inView.Sort(static (a, b) => a.viewerDistance.CompareTo(b.viewerDistance));
        inView.RemoveRange(CameraView.MaxLights, inView.Count - CameraView.MaxLights);
    }

    /// <summary>One bit for each of the strongest lights that reach the box.</summary>
    public ulong Pick(in Bounds box, int layer)
    {
        ulong picked = Reaching(box, layer);
        ReadOnlySpan<ViewLight> candidates = lights;
        (Vector3 min, Vector3 max) = (box.min, box.max);
        while (BitOperations.PopCount(picked) > CameraView.MaxLightsPerItem)
        {
            (int index, float strength) weakest = (0, float.PositiveInfinity);
            for (ulong rest = picked; rest != 0; rest &= rest - 1)
            {
                int index = BitOperations.TrailingZeroCount(rest);
                float strength = candidates[index].StrengthIn(min, max);
                if (strength <= weakest.strength) weakest = (index, strength);
            }
            picked &= ~(1ul << weakest.index);
        }
        return picked;
    }

    /// <summary>
    /// One bit for every light that reaches the box, when there are no more than one item takes: then whatever lies in the box
    /// gets all the lights it would get alone, and those that reach only other parts of the box add nothing to it.
    /// </summary>
    public bool TryPickAll(in Bounds box, int layer, out ulong picked)
    {
        picked = Reaching(box, layer);
        return BitOperations.PopCount(picked) <= CameraView.MaxLightsPerItem;
    }

    private ulong Reaching(in Bounds box, int layer)
    {
        ulong reaching = 0;
        ReadOnlySpan<ViewLight> candidates = lights;
        (Vector3 min, Vector3 max) = (box.min, box.max);
        for (int i = 0; i < candidates.Length; i++)
            if (candidates[i].layers.Contains(layer) && candidates[i].StrengthIn(min, max) > 0f) reaching |= 1ul << i;
        return reaching;
    }
}
