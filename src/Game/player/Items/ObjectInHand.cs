/// <summary>A scene prop that scene events put into one of the player's hands at set poses, and back where it was.</summary>
public class ObjectInHand : Behaviour
{
    /// <summary>
    /// Share of the remaining way covered per second: a frame of 0.02 s closes 5 * 0.02 = 0.1 of
    /// the gap, so the prop moves fast at first and then ever slower.
    /// </summary>
    private const float SettleRate = 5f;

    public ObjectInHandPosition[] positions = [];

    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public Vector3 positionOrigin;
    [NonSerialized] public Quaternion rotationOrigin;
    [NonSerialized] public bool dropOrigin;
    [NonSerialized] public Transform mainParent;

    /// <summary>The pose in use, or -1 when not in a hand.</summary>
    [NonSerialized] public int indexPosition = -1;

    private PlayerPersonIK hands;

    /// <summary>
    /// The index must lie within positions, because Update reads that entry every frame from now
    /// on; clearing dropOrigin lets the hand pose win again.
    /// </summary>
    public void TakeInHand(int index)
    {
        (dropOrigin, indexPosition) = (false, index);
        if (hands) transform.SetParent(positions[index].rightHand ? hands.rightItemFixPosition : hands.leftItemFixPosition);
    }

    /// <summary>
    /// indexPosition keeps its last value here; Update tests dropOrigin first, so the way home
    /// takes precedence until the next TakeInHand.
    /// </summary>
    public void DropOrigin()
    {
        transform.SetParent(mainParent);
        dropOrigin = true;
    }

    protected override void Start()
    {
        GameObject player = GameObject.FindWithTag("Player");
        if (!player) return;
        scrpm = player.GetComponent<PlayerMove>();
        hands = PlayerPersonIK.Of(player);
        (positionOrigin, rotationOrigin, mainParent) = (transform.localPosition, transform.localRotation, transform.parent);
        indexPosition = -1;
    }

    protected override void Update()
    {
        if (dropOrigin) Settle(positionOrigin, rotationOrigin);
        else if (indexPosition >= 0) Settle(positions[indexPosition].position, Quaternion.Euler(positions[indexPosition].rotation));
    }

    /// <summary>
    /// Both targets are local to the current parent, so the parent has to be switched before the
    /// easing makes sense: hand poses under the hand's bone, the origin under mainParent.
    /// </summary>
    private void Settle(Vector3 position, Quaternion rotation)
    {
        // In a frame of 0.2 s or longer the rate reaches 1, and the clamped lerps land on the
        // target without overshooting.
        float rate = SettleRate * Time.deltaTime;
        transform.localPosition = Vector3.LerpClamped(transform.localPosition, position, rate);
        transform.localRotation = Quaternion.LerpClamped(transform.localRotation, rotation, rate);
    }
}
