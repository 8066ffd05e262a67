/// <summary>Food that pops up on the plate, and the two streams of sauce, Kavi's and the player's, that grow point by point.</summary>
public class Location3FoodKavi : Behaviour
{
    private const float IntervalKavi = 0.135f, IntervalPlayer = 0.08f, PopRate = 5f, FollowRate = 8f;
    private static readonly Vector3 Nozzle = new(0.0358f, 0.0004f, -0.0304f);

    /// <summary>The food on show, an index into <see cref="foods"/>.</summary>
    public int indexFood;
    public GameObject[] foods = [];
    public Audio_Data audioFootTake;

    public float timeSous;
    public int countSousActive;
    /// <summary>World points that the line's points flow to, one per point.</summary>
    public Vector3[] sousPositions = [];
    public LineRenderer lineSous;

    public float timeSousPlayer;
    public int countSousPlayerActive;
    public Vector3[] sousPlayerPositions = [];
    public LineRenderer lineSousPlayer;

    /// <summary>Shows a food drawn at random, growing from nothing.</summary>
    public void TakeFood()
    {
        if (foods.Length == 0) return;
        indexFood = Random.Between(0, foods.Length - 1);
        GameObject food = foods[indexFood];
        if (food)
        {
            food.SetActive(true);
            food.transform.localScale = Vector3.Zero;
        }
        if (audioFootTake) audioFootTake.RandomPlayPitch();
    }

    public void EatFood()
    {
        foreach (GameObject food in foods)
            if (food) food.SetActive(false);
    }

    public void StartSous() => StartStream(lineSous, ref timeSous, IntervalKavi);

    public void StartSousPlayer() => StartStream(lineSousPlayer, ref timeSousPlayer, IntervalPlayer);

    protected override void Update()
    {
        Pop();
        Flow(lineSous, ref timeSous, ref countSousActive, sousPositions, IntervalKavi);
        Flow(lineSousPlayer, ref timeSousPlayer, ref countSousPlayerActive, sousPlayerPositions, IntervalPlayer);
    }

    private void Pop()
    {
        if (indexFood < 0 || indexFood >= foods.Length || !foods[indexFood]) return;
        Transform food = foods[indexFood].transform;
        if (food.localScale.X >= 1f) return;
        food.localScale += Vector3.One * (PopRate * Time.deltaTime);
        if (food.localScale.X > 1f) food.localScale = Vector3.One;
    }

    private static void StartStream(LineRenderer line, ref float timer, float interval)
    {
        timer = interval;
        if (line) line.enabled = true;
    }

    /// <summary>Lets one more point of the line flow out every interval; points not yet out stay at the nozzle.</summary>
    private static void Flow(LineRenderer line, ref float timer, ref int active, Vector3[] targets, float interval)
    {
        if (!line || !line.enabled) return;
        if (timer > 0f && active < targets.Length)
        {
            timer -= Time.deltaTime;
            if (timer <= 0f)
            {
                active++;
                timer = active < targets.Length ? interval : 0f;
            }
        }
        Transform t = line.transform;
        Vector3 nozzle = t.position + t.right * Nozzle.X + t.up * Nozzle.Y + t.forward * Nozzle.Z;
        float follow = Mathf.Clamp01(FollowRate * Time.deltaTime);
        for (int i = 0; i < line.positionCount; i++)
        {
            Vector3 point = i < active && i < targets.Length ? Vector3.Lerp(line.GetPosition(i), targets[i], follow) : nozzle;
            line.SetPosition(i, point);
        }
    }
}
