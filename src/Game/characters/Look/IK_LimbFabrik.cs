/// <summary>A limb that flinches toward a hit point and slowly lets go.</summary>
public class IK_LimbFabrik : Behaviour
{
    private const float Flinch = 0.05f, Release = 0.2f;

    public ChainIK farbik;

    /// <summary>Made beside this object when it starts; the limb reaches for it.</summary>
    public Transform objectTargetInertia;

    protected override void Start()
    {
        objectTargetInertia = new GameObject(name + " target").transform;
        objectTargetInertia.SetParent(transform.parent, false);
        objectTargetInertia.position = transform.position;
        if (farbik) farbik.target = objectTargetInertia;
    }

    public void Shot(Vector3 point)
    {
        if (farbik == null) return;
        if (farbik.weight < 0.1f) farbik.weight += Flinch;
        if (objectTargetInertia) objectTargetInertia.position = point;
    }

    protected override void Update()
    {
        if (farbik && farbik.weight > 0f) farbik.weight = MathF.Max(0f, farbik.weight - Release * Time.deltaTime);
    }
}
