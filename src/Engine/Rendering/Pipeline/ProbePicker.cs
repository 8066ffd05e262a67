using Engine.Platform;

namespace Engine;

/// <summary>Finds the reflection probes that have a picture, and for each thing in view the one whose box holds its centre.</summary>
internal sealed class ProbePicker
{
    private readonly List<Bounds> boxes = [];

    public void Collect(List<ReflectionProbe> all, List<ViewProbe> into)
    {
        boxes.Clear();
        foreach (ReflectionProbe probe in all)
        {
            if (probe.texture is not { } picture || !picture || probe.intensity <= 0f) continue;
            boxes.Add(probe.bounds);
            into.Add(new ViewProbe(picture, probe.transform.position, probe.intensity));
        }
    }

    /// <summary>The index of the smallest box that holds the centre, the most particular place; -1 for none.</summary>
    public int Pick(in Bounds box)
    {
        (int best, float smallest) = (-1, float.MaxValue);
        for (int i = 0; i < boxes.Count; i++)
        {
            Vector3 size = boxes[i].size;
            float volume = size.X * size.Y * size.Z;
            if (volume < smallest && boxes[i].Contains(box.center)) (best, smallest) = (i, volume);
        }
        return best;
    }
}
