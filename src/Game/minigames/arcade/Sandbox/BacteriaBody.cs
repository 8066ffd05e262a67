/// <summary>
/// One cell of the sandbox: a chain of rigid parts driven at the head, eyes that look about and blink, and the bulges of what it
/// has swallowed. The player's cell is driven by the sandbox, the others by their <see cref="BacteriaEnemy"/>.
/// </summary>
public class BacteriaBody : Behaviour
{
    private const int LastBulgePart = 5;
    private const float BulgeSpeed = 3f, BulgeLimit = 0.35f, FreeLookHeight = 60f, LookHeight = 70f;

    public BacteriaMain main;

    /// <summary>At least six, from the head.</summary>
    public List<BacteriaBodyPart> bodyPart = [];

    public Rigidbody mainPart;
    public float forceMove = 20f, forceRotation = 2f;
    public float moveForward, moveRotation;
    [NonSerialized] public List<BacteriaBodyFood> food = [];
    public Curve animationSizePartFood = new([new Keyframe(0f, 0f), new Keyframe(0.5f, 0.35f), new Keyframe(1f, 0f)]);
    public float timeEyes;
    public List<BacteriaBodyEye> eyes = [];
    public List<BacteriaBodyMouth> mouth = [];

    /// <summary>Not 0 when a look was forced this frame.</summary>
    public int timeLookPosition;

    public float timeLookTarget;
    public Transform lookTarget;
    public Vector3 positionLook;

    /// <summary>Re-applies the part widths every frame, while a cell is being authored.</summary>
    public bool isEditor;

    public void StartComponent(BacteriaMain sandbox) => main = sandbox;

    public void MoveForward(int x) => moveForward = x;

    public void MoveRotate(int side) => moveRotation = side;

    public void EyeLook(Vector3 point)
    {
        positionLook = new Vector3(point.X, LookHeight, point.Z);
        timeLookPosition = 1;
    }

    /// <summary>A swallowed morsel starts down the body as a bulge.</summary>
    public void Eat() => food.Add(new BacteriaBodyFood());

    public void ResetBacteria()
    {
        ApplyWidths();
        timeEyes = Random.Between(0.5f, 6f);
        foreach (BacteriaBodyEye eye in eyes) eye.SetBacteria(this);
    }

    public Vector3 GetPositionCenter()
    {
        Vector3 sum = Vector3.Zero;
        foreach (BacteriaBodyPart part in bodyPart) sum += part.bone.position;
        return bodyPart.Count == 0 ? transform.position : sum / bodyPart.Count;
    }

    protected override void Start()
    {
        mainPart = bodyPart[0].bone.GetComponent<Rigidbody>();
        for (int i = 2; i < bodyPart.Count; i++)
            Physics.IgnoreCollision(bodyPart[i].bone.GetComponent<Collider>(), bodyPart[i - 1].bone.GetComponent<Collider>());
        ResetBacteria();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        timeEyes -= dt;
        if (timeEyes < 0f)
        {
            timeEyes = Random.Between(0.5f, 6f);
            foreach (BacteriaBodyEye eye in eyes) eye.Blink();
        }
        LookAround(dt);
        if (isEditor) ApplyWidths();
    }

    protected override void LateUpdate()
    {
        for (int i = food.Count - 1; i >= 0; i--)
        {
            BacteriaBodyFood bulge = food[i];
            bulge.foodAnimation = MathF.Min(1f, bulge.foodAnimation + BulgeSpeed * Time.deltaTime);
            BacteriaBodyPart part = bodyPart[bulge.indexPart];
            float s = Mathf.Clamp(part.sizeBone + animationSizePartFood.Evaluate(bulge.foodAnimation), 0f, part.sizeBone + BulgeLimit);
            part.bone.localScale = new Vector3(s, 1f, s);
            if (bulge.foodAnimation < 1f) continue;
            (bulge.indexPart, bulge.foodAnimation) = (bulge.indexPart + 1, 0f);
            if (bulge.indexPart > LastBulgePart || bulge.indexPart >= bodyPart.Count) food.RemoveAt(i);
        }
    }

    protected override void FixedUpdate()
    {
        if (!mainPart) return;
        if (moveForward != 0f)
        {
            mainPart.AddForce(-mainPart.transform.up * forceMove * moveForward);
            moveForward = 0f;
        }
        if (moveRotation != 0f)
        {
            // The cell lies on its side, so its own forward axis stands upright: a twist about it turns the cell on the plane.
            mainPart.AddTorque(mainPart.transform.forward * moveRotation * forceRotation);
            moveRotation = 0f;
        }
    }

    /// <summary>With no forced look, the eyes pick something of the sandbox's to look at every 1 to 3 s.</summary>
    private void LookAround(float dt)
    {
        if (timeLookPosition != 0)
        {
            timeLookPosition = 0;
            timeLookTarget = -1f;
            return;
        }
        timeLookTarget -= dt;
        if (timeLookTarget < 0f && main)
        {
            timeLookTarget = 0.1f;
            if (main.obejctInWorld.Count > 0)
            {
                GameObject chosen = main.obejctInWorld[Random.Between(0, main.obejctInWorld.Count - 1)];
                if (chosen && chosen != gameObject)
                {
                    lookTarget = chosen.transform;
                    timeLookTarget = Random.Between(1f, 3f);
                }
            }
        }
        if (lookTarget) positionLook = new Vector3(lookTarget.position.X, FreeLookHeight, lookTarget.position.Z);
    }

    private void ApplyWidths()
    {
        foreach (BacteriaBodyPart part in bodyPart) part.bone.localScale = new Vector3(part.sizeBone, 1f, part.sizeBone);
    }
}
