namespace Engine.UI;

/// <summary>A slanted band of light that crosses the graphic as <see cref="effectFactor"/> goes from 0 to 1.</summary>
public sealed class Shine : MeshEffect
{
    /// <summary>At 0 and at 1 the band is out of sight.</summary>
    public float effectFactor;

    public float brightness = 1f;

    /// <summary>As a fraction of the way across.</summary>
    public float width = 0.25f;

    /// <summary>The direction of travel in degrees, counter-clockwise from rightward.</summary>
    public float rotation = -30f;

    /// <summary>While on, the band moves by itself, in unscaled time.</summary>
    public bool playing;

    public bool loop;
    public float duration = 1f;

    /// <summary>Starts a sweep from the beginning.</summary>
    public void Play() => (effectFactor, playing) = (0f, true);

    public override void ModifyMesh(UIMesh mesh)
    {
        Rect area = rectTransform.rect;
        (float sin, float cos) = MathF.SinCos(rotation * Mathf.Deg2Rad);
        float across = MathF.Abs(area.width * cos) + MathF.Abs(area.height * sin), reach = across * width / 2f;
        if (reach <= 0f || effectFactor is <= 0f or >= 1f) return;
        float middle = (effectFactor - 0.5f) * (across + 2f * reach);
        foreach (ref UIVertex vertex in mesh.vertices)
        {
            vertex.shineOffset = (Vector2.Dot(vertex.position - area.center, new Vector2(cos, sin)) - middle) / reach;
            vertex.shineBrightness = Mathf.Clamp01(brightness);
        }
    }

    protected override void Update()
    {
        if (!playing) return;
        effectFactor += duration > 0f ? Time.unscaledDeltaTime / duration : 1f;
        if (effectFactor >= 1f) (effectFactor, playing) = (loop ? 0f : 1f, loop);
    }
}
