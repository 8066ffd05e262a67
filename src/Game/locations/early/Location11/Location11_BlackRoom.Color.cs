public partial class Location11_BlackRoom
{
    /// <summary>The colour comes back over 50 s; first the aura calms, then she turns from black to grey.</summary>
    public const float ColorRate = 0.02f, AuraUntil = 0.9f, GreyMax = 0.78f;

    private static readonly Color black = new(0f, 0f, 0f, 1f);

    /// <summary>Begins the colour return (it waits while the paper is flying to the glue sheet).</summary>
    public void KaviColorStart()
    {
        colorReady = true;
        timeColorKavi = 1f;
    }

    /// <summary>Fades the black Kavi's eyes out; her copy's eyes go at once.</summary>
    public void KaviDestroyEyes()
    {
        Transform eyes = kaviBlack ? kaviBlack.Find("Eyes") : null;
        if (eyes && eyes.TryGetComponent(out Location11_EyesKaviBlack fading)) fading.SmoothDestroy();
        Transform copyEyes = kaviBlackCopy ? kaviBlackCopy.transform.Find("Eyes") : null;
        if (copyEyes) Destroy(copyEyes.gameObject);
    }

    /// <summary>The shade of the body at colour progress <paramref name="time"/> (1 at the start, 0 at the end).</summary>
    public float Grey(float time) => GreyMax * animationDraw.Evaluate(1f - 1.11f * time);

    /// <summary>The aura's texture offset at colour progress <paramref name="time"/>.</summary>
    public static float AuraOffset(float time) => 0.04f - 0.4f * (1f - time);

    /// <summary>Her body and aura meshes (entries 0 and 1 of her object list) join the lists; her body turns black.</summary>
    private void TakeKaviMeshes(Transform kavi, bool blacken)
    {
        if (!kavi || !kavi.TryGetComponent(out DataValues_Objects parts)) return;
        if (parts.dataObjects.Length > 1 && parts.dataObjects[1] && parts.dataObjects[1].TryGetComponent(out SkinnedMeshRenderer aura))
            meshesAura.Add(aura);
        if (parts.dataObjects.Length > 0 && parts.dataObjects[0] && parts.dataObjects[0].TryGetComponent(out SkinnedMeshRenderer body))
            meshes.Add(body);
        if (blacken) BodyColor(black);
    }

    private void ColorReturn(float dt)
    {
        if (timePaperForGlue < 1f || !colorReady || timeColorKavi <= 0f) return;
        timeColorKavi = MathF.Max(timeColorKavi - ColorRate * dt, 0f);
        if (timeColorKavi > AuraUntil)
        {
            float offset = AuraOffset(timeColorKavi);
            foreach (SkinnedMeshRenderer aura in meshesAura)
                if (aura)
                    for (int slot = 0; slot < aura.materialCount; slot++) aura.GetMaterial(slot)?.SetFloat("_Offset", offset);
            return;
        }
        foreach (SkinnedMeshRenderer aura in meshesAura)
            if (aura) aura.enabled = false;
        float g = Grey(timeColorKavi);
        BodyColor(new Color(g, g, g, 1f));
    }

    private void BodyColor(Color color)
    {
        foreach (SkinnedMeshRenderer body in meshes)
            if (body)
                for (int slot = 0; slot < body.materialCount; slot++) body.GetMaterial(slot)?.SetColor("_MainColor", color);
    }
}
