/// <summary>The renderers and own materials that the material components write to.</summary>
public static class MaterialSlots
{
    /// <summary>The object's mesh renderer, else its skinned mesh renderer; or the other way round.</summary>
    public static Renderer RendererOf(GameObject target, bool skinnedFirst = false)
    {
        if (!target) return null;
        Renderer first = skinnedFirst ? target.GetComponent<SkinnedMeshRenderer>() : target.GetComponent<MeshRenderer>();
        return first ? first : skinnedFirst ? target.GetComponent<MeshRenderer>() : target.GetComponent<SkinnedMeshRenderer>();
    }

    /// <summary>The own material in a slot, or none when the slot lies outside the renderer's list.</summary>
    public static Material Own(Renderer rend, int slot)
    {
        Material[] own = rend.materials;
        return slot >= 0 && slot < own.Length ? own[slot] : null;
    }

    public static void SetColor(Material[] materials, string property, Color color)
    {
        foreach (Material material in materials)
            if (material) material.SetColor(property, color);
    }
}
