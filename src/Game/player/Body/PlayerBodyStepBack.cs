/// <summary>
/// On the body model: as the view tips down past <see cref="FromPitch"/>, the body slides back under the eyes, up to
/// <see cref="MostBack"/> looking straight down. A head bowing over its neck carries the eyes forward of the chest; the eyes stay put
/// here, for what they aim at, so the body makes the move instead. Without it the eyes look down from just above the shoulders,
/// which fill the view from inside their sleeves and hide the legs. A body clip poses the body where it is, so it stands home then.
/// </summary>
public class PlayerBodyStepBack : Behaviour
{
    /// <summary>Degrees below level where the slide begins: reaching for a door or a desk leaves the body in place.</summary>
    public const float FromPitch = 35f;

    /// <summary>Metres back at 90 degrees down: the shoulders leave even the steepest view.</summary>
    public const float MostBack = 0.26f;

    private PlayerMove player;

    /// <summary>Metres back now; only this share of the place is moved, so whatever else places the body keeps its say.</summary>
    private float back;

    protected override void Awake() => player = GetComponentInParent<PlayerMove>();

    protected override void Update()
    {
        if (!player) return;
        float wanted = player.animationRun ? 0f : Back(Mathf.DeltaAngle(0f, player.head.localEulerAngles.X));
        transform.localPosition += new Vector3(0f, 0f, back - wanted);
        back = wanted;
    }

    /// <summary>Metres the body stands back when the view is <paramref name="pitch"/> degrees below level.</summary>
    public static float Back(float pitch) => MostBack * Mathf.Clamp01((pitch - FromPitch) / (90f - FromPitch));
}
