/// <summary>Chapter 5's knife scare: Kavi is put back at a start point and walks with a knife to the scare point.</summary>
public class Location5_World : Behaviour
{
    private const float NearPlayer = 0.75f, AtPoint = 1f, KnifePace = 2.5f;

    public bool kaviKnife;
    public KaviPerson kavi;
    public GameEvent eventKnifeNearPlayer = new();
    public AnimationClip animationWalkKnife;
    public Vector3 positionStart;
    public Transform pointMoveScreamer;

    public void KaviKnife()
    {
        // The flag is set even when Kavi is missing; Update then does nothing until kavi and its
        // animKavi are there.
        kaviKnife = true;
        if (!kavi || !kavi.animKavi) return;
        Transform body = kavi.animKavi.transform;
        body.position = positionStart;
        // The facing is worked out from positionStart, where the body has just been put, toward
        // the player.
        if (GlobalTag.player) body.rotation = GlobalAM.RotationFloorQuaternion(positionStart, GlobalTag.player.transform.position);
        // The walk clip is swapped before the Walk state is played, so that state starts with the
        // knife walk.
        if (body.TryGetComponent(out Animator_FunctionsOverride clips)) clips.AnimationClipWalk(animationWalkKnife);
        kavi.animKavi.SetBool("Walk", true);
        kavi.animKavi.Play("Walk", 0, 1f);
        kavi.AiWalkToTarget(pointMoveScreamer);
        kavi.AiSpeedNavigation(KnifePace);
    }

    protected override void Update()
    {
        // Both distances are measured from the animated body, the same transform that KaviKnife
        // moved, not from this object.
        if (!kaviKnife || !kavi || !kavi.animKavi) return;
        Vector3 at = kavi.animKavi.transform.position;
        bool nearPlayer = GlobalTag.player && Vector3.Distance(at, GlobalTag.player.transform.position) < NearPlayer;
        bool atPoint = pointMoveScreamer && Vector3.Distance(at, pointMoveScreamer.position) <= AtPoint;
        if (!nearPlayer && !atPoint) return;
        // Whichever comes first, player or scare point, ends the walk. Clearing the flag before
        // the event makes it fire once per KaviKnife call, and lets a listener start another.
        kaviKnife = false;
        eventKnifeNearPlayer.Invoke();
    }
}
