/// <summary>Sagging, springy lines, such as cables: each vertex springs toward its place on the sagging curve and is damped.</summary>
public class LinePhysic : Behaviour
{
    public LinePhysic_Point[] points = [];

    /// <summary>The sag along the line from 0 to 1, in metres; negative hangs down.</summary>
    public Curve curveGravity = Curve.Linear(0f, 0f, 1f, 0f);

    /// <summary>Integration, spring and damping rates.</summary>
    public float speeda = 1f, speedb = 10f, speedc = 2f;

    protected override void Update()
    {
        foreach (LinePhysic_Point line in points)
            if (line.pointStart && line.pointFinish) Step(line);
    }

    private void Step(LinePhysic_Point line)
    {
        LineRenderer lr = line.pointStart;
        int count = line.countPoints + 1;
        if (lr.positionCount != count) lr.positionCount = count;
        line.velocity ??= [];
        while (line.velocity.Count < count) line.velocity.Add(Vector3.Zero);

        Vector3 start = lr.transform.position, finish = line.pointFinish.position;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)line.countPoints;
            Vector3 target = Vector3.Lerp(start, finish, Mathf.Clamp01(t)) + Vector3.UnitY * curveGravity.Evaluate(t);
            if (i == 0)
            {
                lr.SetPosition(0, target);
                continue;
            }
            Vector3 p = lr.GetPosition(i);
            Vector3 v = line.velocity[i] + (target - p) * (Time.deltaTime * speedb);
            line.velocity[i] = v = Ease.Approach(v, Vector3.Zero, speedc);
            lr.SetPosition(i, p + v * (Time.deltaTime * speeda));
        }
    }
}
