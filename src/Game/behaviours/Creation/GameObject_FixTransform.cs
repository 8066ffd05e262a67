/// <summary>Keeps its object on a target found by tag, hides with it, and goes when the target goes.</summary>
public class GameObject_FixTransform : Behaviour
{
    public Transform target;

    /// <summary>Along the target's axes.</summary>
    public Vector3 positionForward;

    public bool positionTarget;
    public bool rotationTarget;

    /// <summary>The tag of the target.</summary>
    public string tagObject = "";

    protected override void OnEnable()
    {
        if (!string.IsNullOrEmpty(tagObject))
        {
            GameObject tagged = GameObject.FindWithTag(tagObject);
            target = tagged ? tagged.transform : null;
        }
        transform.SetParent(WorldRoot.Find());
        if (target == null) Destroy(gameObject);
        else Place();
    }

    protected override void Update()
    {
        if (target == null)
        {
            Destroy(gameObject);
            return;
        }
        Place();
        if (target.gameObject.activeInHierarchy) return;
        transform.SetParent(target);
        gameObject.SetActive(false);
    }

    private void Place()
    {
        if (positionTarget) transform.position = GlobalAM.TransformPivot(target, positionForward);
        if (rotationTarget) transform.rotation = target.rotation;
    }
}
