/// <summary>
/// A chibi's speech bubble: a random line of the chapter's table that swells and shrinks over its short life, drifting forward
/// and turned, slightly tilted, toward the player's camera. Bubbles that are done wait, switched off, on their template for the
/// next chibi to speak, so that a chattering crowd makes no new objects.
/// </summary>
public class Location7_ChibiText : Behaviour
{
    private const float Scale = 0.002f, Drift = 0.1f, TiltMax = 10f;

    public Text textA, textB;

    /// <summary>Size over life, 0 to 1.</summary>
    public Curve anim = new();

    /// <summary>Life progress per second.</summary>
    public float speedTime = 0.75f;

    /// <summary>The line is one of startString + 1 .. finishString.</summary>
    public int startString, finishString;

    [NonSerialized] public float timeAnim, rotZ;
    [NonSerialized] public Transform cameraT;
    [NonSerialized] public int line;

    /// <summary>The template's component, which keeps the bubbles that are done; none on the template itself.</summary>
    [NonSerialized] public Location7_ChibiText template;

    /// <summary>The chibi this bubble hangs over, if any.</summary>
    [NonSerialized] public Location7_Chibi owner;

    private readonly Stack<Location7_ChibiText> spare = new();

    /// <summary>A bubble of the template, switched off: one that is done, or else a new copy beside the template.</summary>
    public static Location7_ChibiText Take(Location7_ChibiText template)
    {
        while (template.spare.TryPop(out Location7_ChibiText bubble))
            if (bubble) return bubble;
        Location7_ChibiText copy = Instantiate(template, template.transform.parent);
        copy.template = template;
        return copy;
    }

    protected override void OnEnable()
    {
        timeAnim = 0f;
        line = Random.Between(startString + 1, finishString);
        string text = GlobalLanguage.GetString("LocationDialogue Location7", line);
        if (textA) textA.text = text;
        if (textB) textB.text = text;
        transform.localScale = Vector3.One * (anim.Evaluate(0f) * Scale);
        cameraT = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;
        rotZ = Random.Between(-TiltMax, TiltMax);
    }

    protected override void Update()
    {
        transform.localScale = Vector3.One * (anim.Evaluate(timeAnim) * Scale);
        timeAnim += Time.deltaTime * speedTime;
        if (timeAnim > 1f)
        {
            Done();
            return;
        }

        transform.position += transform.forward * (Drift * Time.deltaTime);
        if (!cameraT) return;
        // A canvas reads from behind its forward axis, so the bubble's forward points away from the camera.
        Vector3 fromCamera = transform.position - cameraT.position;
        if (fromCamera.LengthSquared() < 1e-6f) return;
        Quaternion look = Quaternion.LookRotation(fromCamera, Vector3.Up);
        transform.rotation = look * Quaternion.AngleAxis(rotZ, Vector3.Forward);
    }

    private void Done()
    {
        if (owner && owner.objectTextNow == gameObject) owner.objectTextNow = null;
        owner = null;
        if (!template)
        {
            Destroy(gameObject);
            return;
        }

        gameObject.SetActive(false);
        template.spare.Push(this);
    }
}
