namespace Engine;

/// <summary>Offers the <see cref="ImageEffect"/>s on its object to every camera that has a <see cref="PostProcessLayer"/>.</summary>
public sealed class PostProcessVolume : Behaviour
{
    /// <summary>Where several volumes have an effect of one kind enabled, that of the highest priority is used.</summary>
    public float priority;

    protected override void OnEnable() => Module<RenderWorld>.instance.volumes.Add(this);

    protected override void OnDisable() => Module<RenderWorld>.instance.volumes.Remove(this);
}
