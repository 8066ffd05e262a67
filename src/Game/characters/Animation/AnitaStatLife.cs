/// <summary>A portrait lying on its back that turns, every three seconds, to face the player.</summary>
public class AnitaStatLife : Behaviour
{
    private const float Every = 3f;

    public float timeRotate;
    public float rotationOrigin;

    protected override void Start() => rotationOrigin = Mathf.Repeat(transform.eulerAngles.Y, 360f);

    protected override void Update()
    {
        timeRotate += Time.deltaTime;
        if (timeRotate < Every || GlobalTag.player == null) return;
        timeRotate = 0f;
        transform.eulerAngles = new Vector3(-90f, GlobalAM.RotationFloor(transform.position, GlobalTag.player.transform.position), 0f);
    }

    protected override void OnDisable() => transform.eulerAngles = new Vector3(-90f, rotationOrigin, 0f);
}
