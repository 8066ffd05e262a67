/// <summary>The platformer's camera: follows its target from 100 units in front, and shakes while noise is left.</summary>
public class Metroidvania_Camera : Behaviour
{
    private const float Distance = 100f, NoiseDecay = 2f;

    public Transform target;

    /// <summary>Strength of the shake; it dies away by itself.</summary>
    public float noise;

    public void Noise(float intensity) => noise = intensity;

    protected override void Update()
    {
        if (target)
            transform.position = target.position + new Vector3(Random.Between(-noise, noise), Random.Between(-noise, noise), -Distance);
        noise = MathF.Max(0f, noise - NoiseDecay * Time.deltaTime);
    }
}
