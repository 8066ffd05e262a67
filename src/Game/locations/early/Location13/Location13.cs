/// <summary>
/// Chapter 13's burst: seven limp chibis fly out at Kavi's head while one chibi tumbles down in a spin, lands with a slap, lies
/// still for a second and then runs in a tight circle; the limp ones are frozen as they lie when it starts to run.
/// </summary>
public class Location13 : Behaviour
{
    public const int BurstCount = 7;

    /// <summary>Where the tumble ends, and how far it drifts on the way (x and z).</summary>
    private static readonly Vector3 TumbleStart = new(-26.508f, 12f, -73.371f);
    private static readonly Vector3 TumbleDrift = new(-0.576f, 0f, -0.056f);

    public List<GameObject> chibisrd = [];

    /// <summary>The limp chibi copied for the burst; kept (inactive) so the burst can only be made from a living template.</summary>
    public GameObject chibiKaviRagdoll;

    public Transform headKavi;

    public bool liveChibi, run;

    public float timeRun;

    public float timeAnimationGravity;

    public GameObject chibiKaviRun;

    public Curve animationGravity = Curve.Linear(0f, 0f, 1f, 0f);

    public AudioSource audioSlapChibi;

    /// <summary>The burst, once: a second call (or one after the template is gone) would copy nothing sound, so it is refused.</summary>
    public void CreateChibis()
    {
        if (liveChibi || !chibiKaviRagdoll || !headKavi) return;
        chibisrd = [];
        Transform parent = chibiKaviRagdoll.transform.parent;
        for (int i = 0; i < BurstCount; i++)
        {
            GameObject chibi = Instantiate(chibiKaviRagdoll, parent);
            chibi.transform.position = headKavi.position + new Vector3(0f, Random.Between(-0.3f, 0.3f), Random.Between(-0.3f, 0.3f));
            chibi.transform.rotation = Quaternion.Euler(Random.Between(0f, 360f), Random.Between(0f, 360f), Random.Between(0f, 360f));
            chibi.SetActive(true);
            if (chibi.GetComponent<Rigidbody_Ragdoll>() is { } doll && doll)
            {
                if (doll.partsPhysic.Count == 0 && chibi.GetComponent<FigureRagdoll>() is { } ragdoll && ragdoll) doll.partsPhysic = ragdoll.parts;
                doll.Impulse(new Vector3(Random.Between(-5f, 5f), Random.Between(-5f, 5f), Random.Between(-5f, 5f)));
            }
            chibisrd.Add(chibi);
        }
        if (chibiKaviRun) chibiKaviRun.SetActive(true);
        liveChibi = true;
        chibiKaviRagdoll.SetActive(false);
    }

    protected override void Update()
    {
        if (!liveChibi || !chibiKaviRun) return;
        Transform runner = chibiKaviRun.transform;
        if (run)
        {
            runner.Rotate(Vector3.UnitY, 180f * Time.deltaTime, Space.Self);
            runner.position += runner.forward * (0.9f * Time.deltaTime);
            return;
        }
        if (timeAnimationGravity < 1f)
        {
            timeAnimationGravity += 0.7f * Time.deltaTime;
            runner.Rotate(Vector3.UnitZ, 360f * Time.deltaTime, Space.Self);
            if (timeAnimationGravity >= 1f) Land(runner);
            float progress = Mathf.Clamp01(timeAnimationGravity);
            runner.position = TumbleStart + TumbleDrift * progress + Vector3.UnitY * animationGravity.Evaluate(progress);
        }
        if (timeRun > 0f)
        {
            timeRun -= Time.deltaTime;
            if (timeRun <= 0f) StartRun();
        }
    }

    private void Land(Transform runner)
    {
        timeAnimationGravity = 1f;
        if (runner.GetComponent<Animator>() is { } animator && animator) animator.Play("fall", 0, 0f);
        timeRun = 1f;
        runner.rotation = Quaternion.Euler(0f, -90f, 0f);
        if (audioSlapChibi) audioSlapChibi.Play();
    }

    private void StartRun()
    {
        run = true;
        foreach (GameObject chibi in chibisrd)
            if (chibi && chibi.GetComponent<Rigidbody_Ragdoll>() is { } doll && doll) doll.Bake();
    }
}
