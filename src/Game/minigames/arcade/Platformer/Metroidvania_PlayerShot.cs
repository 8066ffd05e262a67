/// <summary>One beam of the hero: its tail runs to the point it hit, and then the line is gone.</summary>
public class Metroidvania_PlayerShot : Behaviour
{
    private const float TailSpeed = 100f, Gone = 0.1f;

    public LineRenderer line;

    public void StartComponent(Vector3 start, Vector3 end)
    {
        gameObject.SetActive(true);
        transform.position = end;
        line.positionCount = 2;
        line.SetPosition(0, start);
        line.SetPosition(1, end);
    }

    protected override void Update()
    {
        if (!line) return;
        Vector3 end = line.GetPosition(1);
        Vector3 start = Vector3.MoveTowards(line.GetPosition(0), end, TailSpeed * Time.deltaTime);
        line.SetPosition(0, start);
        if (Vector3.Distance(start, end) < Gone) Destroy(line);
    }
}
