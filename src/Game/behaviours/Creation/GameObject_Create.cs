/// <summary>Spawns a copy of a template at an offset of a target, and spawns another a while after the copy is gone.</summary>
public class GameObject_Create : Behaviour
{
    public GameObject objectCreate;

    /// <summary>The copy is placed relative to it, or to this object when empty.</summary>
    public GameObject targetPosition;

    /// <summary>Along the target's axes.</summary>
    public Vector3 positionTargetForward;

    /// <summary>Euler degrees after the target's rotation.</summary>
    public Vector3 rotationTargetForward;

    /// <summary>The path of a child of the player that becomes the target.</summary>
    public string findTargetPlayer = "";

    /// <summary>Seconds after the start, and after each copy is gone, until the next copy; negative for none.</summary>
    public float timeReCreate = -1f;

    /// <summary>The live copy.</summary>
    public GameObject objectCreateNow;

    /// <summary>The live copy placed in the scene is the model: later copies repeat it as placed.</summary>
    public bool useObjectCreateFromNow;

    [NonSerialized] public float timeReCreateNow;

    /// <summary>Makes another copy even while one lives; only the newest counts as the live one.</summary>
    public void CreateObject()
    {
        if (!string.IsNullOrEmpty(findTargetPlayer))
        {
            GameObject player = GameObject.FindWithTag("Player");
            Transform found = player ? player.transform.Find(findTargetPlayer) : null;
            if (found) targetPosition = found.gameObject;
        }
        if (objectCreate == null)
        {
            Debug.Warning("There is no template to copy.", this);
            return;
        }
        Transform model = objectCreate.transform;
        objectCreateNow = Instantiate(objectCreate, model.position, model.rotation);
        objectCreateNow.SetActive(true);
        Transform copy = objectCreateNow.transform;
        if (useObjectCreateFromNow)
        {
            copy.SetParent(model.parent);
            copy.SetPositionAndRotation(model.position, model.rotation);
            return;
        }
        Transform anchor = targetPosition ? targetPosition.transform : transform;
        copy.SetPositionAndRotation(
            GlobalAM.TransformPivot(anchor, positionTargetForward), anchor.rotation * Quaternion.Euler(rotationTargetForward));
    }

    public void DestroyCreateObject() => Destroy(objectCreateNow);

    protected override void Start()
    {
        timeReCreateNow = timeReCreate;
        if (!useObjectCreateFromNow || objectCreateNow == null) return;
        objectCreate = Instantiate(objectCreateNow, objectCreateNow.transform.parent);
        objectCreate.SetActive(false);
    }

    protected override void Update()
    {
        if (timeReCreate < 0f || objectCreateNow) return;
        if ((timeReCreateNow -= Time.deltaTime) > 0f) return;
        timeReCreateNow = timeReCreate;
        CreateObject();
    }
}
