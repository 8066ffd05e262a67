/// <summary>
/// A corridor that breaks apart: a broken section's pieces fly off with a push and a spin, and 3 s after the last break every
/// piece of every section shrinks away at a quarter of its size a second.
/// </summary>
public class Location20_DestroyCorridor : Behaviour
{
    private const float ShrinkPerSecond = 0.25f, WaitBeforeShrinking = 3f, Spin = 90f;

    public Location20_DestroyCorridor_Part[] parts = [];
    public bool destroyActive;
    public float timeDestroySmooth;

    public void DestroyPart(int index)
    {
        if (index < 0 || index >= parts.Length)
        {
            DataWarning.Once(this, $"There is no section {index} to break.");
            return;
        }
        Location20_DestroyCorridor_Part part = parts[index];
        foreach (GameObject piece in part.objects)
        {
            if (!piece || !piece.TryGetComponent(out Rigidbody body)) continue;
            body.isKinematic = false;
            body.velocity = part.velocity;
            body.angularVelocity = new Vector3(Random.Between(-Spin, Spin), Random.Between(-Spin, Spin), Random.Between(-Spin, Spin));
        }
        if (part.particle) part.particle.SetActive(true);
        timeDestroySmooth = WaitBeforeShrinking;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (timeDestroySmooth > 0f)
        {
            timeDestroySmooth -= dt;
            if (timeDestroySmooth <= 0f) destroyActive = true;
        }
        if (!destroyActive) return;
        foreach (Location20_DestroyCorridor_Part part in parts)
            for (int i = 0; i < part.objects.Length; i++)
            {
                GameObject piece = part.objects[i];
                if (!piece) continue;
                piece.transform.localScale -= Vector3.One * (ShrinkPerSecond * dt);
                if (piece.transform.localScale.X > 0f) continue;
                Destroy(piece);
                part.objects[i] = null;
            }
    }
}
