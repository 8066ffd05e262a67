/// <summary>
/// The controller on Kavi. It takes no decisions of its own: scene events, chapter scripts and her other components tell it where
/// to walk, whom to follow, where to stand, which face to make and which face texture to show, and it carries that out. This file
/// holds her settings, her start and the order of a frame; <c>.Walk.cs</c> the walking, turning, magnet and teleports,
/// <c>.Face.cs</c> the face emotions, the face texture layer and the head's blend shapes.
/// </summary>
public partial class KaviPerson : Behaviour
{
    /// <summary>Her animator; its object is her body, which teleports and the magnet move.</summary>
    public Animator animKavi;

    public readonly RecoveryDoorPassage doorPassage = new();

    /// <summary>Her navigation agent; its object is moved and turned while she walks.</summary>
    public NavMeshAgent nma;

    public Character_Look lookLife;

    public Transform boneRightItem, boneLeftItem;
    public Transform fixedRightItem, fixedLeftItem;

    public int startLayerFace;
    public string startEmotion = "";

    private Animator_FunctionsOverride clipSwap => animKavi ? animKavi.GetComponent<Animator_FunctionsOverride>() : null;

    protected override void Start()
    {
        if (nma) nmaSpeed = nma.speed * 0.125f;
        if (faceLayer && startLayerFace != 0) FaceLayerFast(startLayerFace);
        if (!string.IsNullOrEmpty(startEmotion)) FaceEmotion(startEmotion);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        StepEmotionLayer(dt);
        if (nma && nma.enabled) StepWalk(dt);
        StepTurnBeforeWalk(dt);
        StepMagnet(dt);
        if (faceLayer) StepFaceLayer(dt);
        if (meshHead) StepHeadShapes(dt);
    }

    protected override void LateUpdate()
    {
        if (fixedRightItem && boneRightItem) fixedRightItem.SetPositionAndRotation(boneRightItem.position, boneRightItem.rotation);
        if (fixedLeftItem && boneLeftItem) fixedLeftItem.SetPositionAndRotation(boneLeftItem.position, boneLeftItem.rotation);
    }
}
