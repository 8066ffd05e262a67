/// <summary>Kavi coming into chapter 18's novel through a broken picture, and sliding out of it again.</summary>
public class Location18_Kavi : Behaviour
{
    private const float AppearFall = 0.1f, ExitGain = 1f;

    public GameObject kavi;
    public DatamoshEffect datamoshCamera;
    public GameEvent eventAppear = new();
    [NonSerialized] public float timeAppear;

    /// <summary>Frames counted while she appears; never reset, so only the first appearance glitches.</summary>
    public int timeDatamosh;

    [NonSerialized] public bool exit;
    [NonSerialized] public float speedExit;

    public void AppearKavi()
    {
        timeAppear = 1f;
        if (datamoshCamera) datamoshCamera.enabled = true;
    }

    public void ExitKavi() => exit = true;

    public void DestroyThis() => Destroy(this);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (timeAppear > 0f)
        {
            if (++timeDatamosh == 2)
            {
                if (datamoshCamera) datamoshCamera.Glitch();
                if (kavi) kavi.SetActive(true);
                eventAppear.Invoke();
            }
            timeAppear -= AppearFall * dt;
            if (timeAppear <= 0f && datamoshCamera) datamoshCamera.enabled = false;
        }
        if (!exit || !kavi) return;
        speedExit += ExitGain * dt;
        kavi.transform.position += new Vector3(speedExit * dt, 0f, 0f);
    }
}
