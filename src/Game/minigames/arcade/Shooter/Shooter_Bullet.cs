/// <summary>A fading tracer of one shot: a two-point line whose tail runs to the hit point while it thins out.</summary>
public class Shooter_Bullet : Behaviour
{
    private const float TailSpeed = 100f, FadePerSecond = 0.5f;

    public LineRenderer lineRenderer;

    /// <summary>
    /// Negative until the first shot reads the line's authored width. Later shots restore that
    /// width, because Update has thinned the line by then.
    /// </summary>
    private float width = -1f;

    public void Shoot(Vector3 start, Vector3 end, GameObject target)
    {
        gameObject.SetActive(true);
        if (width < 0f) width = lineRenderer.widthMultiplier;
        lineRenderer.widthMultiplier = width;
        transform.position = end;
        lineRenderer.positionCount = 2;
        lineRenderer.SetPosition(0, start);
        lineRenderer.SetPosition(1, end);
        if (!target) return;
        // Adds 7 m/s along the shot whatever the mass of the body, on top of the speed it already
        // has.
        if (target.TryGetComponent(out Rigidbody body)) body.velocity += (end - start).normalized * 7f;
        if (target.TryGetComponent(out Shooter_Bubble bubble)) bubble.Explode();
    }

    protected override void Update()
    {
        lineRenderer.SetPosition(0, Vector3.MoveTowards(lineRenderer.GetPosition(0), lineRenderer.GetPosition(1), TailSpeed * Time.deltaTime));
        lineRenderer.widthMultiplier = MathF.Max(0f, lineRenderer.widthMultiplier - FadePerSecond * Time.deltaTime);
        // The exact comparison works because Max yields exactly 0. A width of 0.1 lasts 0.2 s, and
        // the next Shoot switches the object on again.
        if (lineRenderer.widthMultiplier == 0f) gameObject.SetActive(false);
    }
}
