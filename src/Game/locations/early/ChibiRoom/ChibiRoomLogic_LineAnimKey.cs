/// <summary>
/// A line that draws itself along a path: its points set off from the path's start one behind the other, each released when
/// the one before it has covered a segment, and all of them come to rest on the path's last point.
/// </summary>
public class ChibiRoomLogic_LineAnimKey : Behaviour
{
    public LineRenderer line;
    public Vector3[] positionsAnimaiton = [];

    /// <summary>Path segments a second, for each point.</summary>
    public float speed = 1f;

    public Vector3[] positionsAnimaitonNow = [];
    public int[] indexAnimationNow = [];
    public float[] indexAnimationNowTime = [];
    public int countPlay;

    protected override void Start()
    {
        int count = positionsAnimaiton.Length;
        countPlay = 0;
        positionsAnimaitonNow = new Vector3[count];
        indexAnimationNow = new int[count];
        indexAnimationNowTime = new float[count];
        if (line) line.positionCount = count;
        for (int i = 0; i < count; i++)
        {
            positionsAnimaitonNow[i] = positionsAnimaiton[0];
            if (line) line.SetPosition(i, positionsAnimaiton[0]);
        }
    }

    protected override void Update() => Advance(Time.deltaTime);

    /// <summary>Moves every released point on by the time given.</summary>
    public void Advance(float delta)
    {
        int last = positionsAnimaiton.Length - 1;
        if (last < 1) return;
        int released = countPlay;
        for (int j = 0; j <= released; j++)
        {
            indexAnimationNowTime[j] += delta * speed;
            int segment = indexAnimationNow[j];
            float progress = Math.Clamp(indexAnimationNowTime[j], 0f, 1f);
            positionsAnimaitonNow[j] = Vector3.Lerp(positionsAnimaiton[segment], positionsAnimaiton[segment + 1], progress);
            if (j == countPlay && indexAnimationNowTime[j] >= 1f && countPlay < last) countPlay++;
            if (indexAnimationNowTime[j] >= 1f && segment < last - 1)
            {
                indexAnimationNow[j] = segment + 1;
                indexAnimationNowTime[j] = 0f;
            }
            if (line) line.SetPosition(j, positionsAnimaitonNow[j]);
        }
    }
}
