/// <summary>
/// The chibi room's cart scene: the chibi walks to the cart, takes it and pushes it along in front of itself, drops it, and
/// refuses the key it is offered.
/// </summary>
public class ChibiRoomLogic_Main : Behaviour
{
    /// <summary>How far ahead of the chibi the cart rides while pushed.</summary>
    public const float CartAhead = 0.175f;

    /// <summary>The cart model lies on its side in its own frame; this turn stands it upright in front of the chibi.</summary>
    public static readonly Quaternion CartTurn = Quaternion.Euler(-90f, 0f, 90f);

    public Mob_ChibiKavi chibiKavi;
    public Mob_ChibiKavi_Animation animationNopeKey;
    public bool cartHold;
    public Transform pointCart, pivotCart;
    public AnimationClip animationKaviWalkCart, animationKaviWalk;
    public GameEvent eventWalkToCart = new();
    public Mob_ChibiKavi_Animation animationDropCart;
    public GameObject[] irons = [];

    public void GoCart()
    {
        if (chibiKavi && pointCart) chibiKavi.GoWalk(pointCart.position, eventWalkToCart);
    }

    public void CartTake()
    {
        cartHold = true;
        if (pivotCart) pivotCart.gameObject.SetActive(true);
        if (!chibiKavi) return;
        chibiKavi.ReAnimationMove(animationKaviWalkCart);
        if (pointCart) chibiKavi.TeleportTarget(pointCart);
        chibiKavi.AnimatorReset();
        if (animationDropCart) animationDropCart.AnimationMovePlay();
        PlaceCart();
    }

    public void CartWasDrop()
    {
        if (chibiKavi) chibiKavi.ReAnimationMove(animationKaviWalk);
        cartHold = false;
    }

    public void NopeKey()
    {
        if (!animationNopeKey || !chibiKavi) return;
        animationNopeKey.transform.position = chibiKavi.transform.position;
        animationNopeKey.AnimationPlay();
    }

    public void IronDestroy()
    {
        foreach (GameObject iron in irons)
            if (iron) Destroy(iron);
    }

    // After the chibi has moved this frame, so the cart never trails it by a frame.
    protected override void LateUpdate()
    {
        if (cartHold) PlaceCart();
    }

    private void PlaceCart()
    {
        if (!pivotCart || !chibiKavi) return;
        Transform chibi = chibiKavi.transform;
        pivotCart.SetPositionAndRotation(chibi.position + chibi.forward * CartAhead, chibi.rotation * CartTurn);
    }
}
