/// <summary>Floods a screen with error windows, ever faster, that must all be clicked away; then the last OK jumps about five times.</summary>
public class Location11_ErrorWindows : Behaviour
{
    /// <summary>Each window comes this many times sooner than the one before.</summary>
    public const float Faster = 1.3f;

    public const int JumpingCatches = 5;

    public GameObject errorWindowClone;
    public Vector3[] positions = [];
    [NonSerialized] public int indexCreateClone, countWindows, stage;
    [NonSerialized] public float timeCreate, timeCreateMax;
    public GameObject errorWindowOKPosition;
    public GameObject errorWindowReady;

    public void Play()
    {
        stage = 1;
        timeCreate = 1f;
        timeCreateMax = 1f;
        countWindows = positions.Length;
    }

    /// <summary>An error window's OK: the last one brings the jumping OK.</summary>
    public void ClickOK()
    {
        if (countWindows-- != 1) return;
        stage = 2;
        if (errorWindowOKPosition) errorWindowOKPosition.SetActive(true);
        countWindows = JumpingCatches;
    }

    /// <summary>The jumping OK: caught the fifth time, it goes and the ready window shows; until then it jumps elsewhere.</summary>
    public void ClickOkStage2()
    {
        if (countWindows-- == 1)
        {
            if (errorWindowOKPosition) errorWindowOKPosition.SetActive(false);
            if (errorWindowReady) errorWindowReady.SetActive(true);
            return;
        }
        if (errorWindowOKPosition && positions.Length > 0)
            errorWindowOKPosition.transform.position = positions[Random.Between(0, positions.Length - 1)];
    }

    protected override void Update()
    {
        if (stage != 1 || indexCreateClone >= positions.Length || !errorWindowClone) return;
        timeCreate -= Time.deltaTime;
        if (timeCreate > 0f) return;
        timeCreate = timeCreateMax;
        timeCreateMax /= Faster;
        GameObject window = Instantiate(errorWindowClone, errorWindowClone.transform.parent);
        window.transform.position = positions[indexCreateClone];
        window.SetActive(true);
        indexCreateClone++;
    }
}
