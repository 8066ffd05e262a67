namespace Engine;

/// <summary>A glow drawn over the picture where its object shows in front of the camera, dimmed by anything in between.</summary>
public sealed class LensFlare : Behaviour
{
    public Color color = Color.White;

    /// <summary>Scales the glow's size and strength; 0 hides it.</summary>
    public float brightness = 1f;

    protected override void OnEnable() => Module<RenderWorld>.instance.flares.Add(this);

    protected override void OnDisable() => Module<RenderWorld>.instance.flares.Remove(this);
}
