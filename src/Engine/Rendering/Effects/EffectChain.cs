/*
 * Gathers into the caller's list the passes for a camera's picture: first those from volumes that
 * its enabled layer accepts, one effect per exact type, then those of the enabled effects on the
 * camera's own object.
 */
namespace Engine;

/// <summary>Finds the effects that apply to a camera.</summary>
internal sealed class EffectChain
{
    private readonly List<(ImageEffect effect, float priority)> fromVolumes = [];

    public void Collect(Camera camera, List<PostProcessVolume> volumes, List<Material> passes)
    {
        fromVolumes.Clear();
        if (camera.GetComponent<PostProcessLayer>() is { isActiveAndEnabled: true } layer)
        {
            // A volume on the camera's own object is skipped, because the loop over the camera's
            // components adds its effects and they would apply twice.
            foreach (PostProcessVolume volume in volumes)
                if (layer.volumeLayer.Contains(volume.gameObject.layer) && volume.gameObject != camera.gameObject) Offer(volume);
        }
        foreach ((ImageEffect effect, _) in fromVolumes) effect.AddPasses(passes);

        // By index, because a script's effect may add components.
        for (int i = 0; i < camera.gameObject.components.Length; i++)
            if (camera.gameObject.components[i] is ImageEffect { isActiveAndEnabled: true } effect) effect.AddPasses(passes);
    }

    private void Offer(PostProcessVolume volume)
    {
        foreach (Component component in volume.gameObject.components)
        {
            if (component is not ImageEffect { isActiveAndEnabled: true } effect) continue;
            int rival = 0;
            while (rival < fromVolumes.Count && fromVolumes[rival].effect.GetType() != effect.GetType()) rival++;
            // A winner takes the loser's slot, so types keep the order in which they first
            // appeared; on equal priority the later volume wins.
            if (rival == fromVolumes.Count) fromVolumes.Add((effect, volume.priority));
            else if (volume.priority >= fromVolumes[rival].priority) fromVolumes[rival] = (effect, volume.priority);
        }
    }
}
