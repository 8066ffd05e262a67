/// <summary>Puts objects at one place, and optionally one rotation, on command.</summary>
public class Transform_Fastport : Behaviour
{
    /// <summary>Its own transform when empty.</summary>
    public Transform[] objects = [];

    public Vector3 position;
    public bool onStart;

    /// <summary>Sets the rotation too.</summary>
    public bool _rotation;

    /// <summary>Euler degrees.</summary>
    public Vector3 rotation;

    /// <summary>When set, <see cref="position"/> is an offset from its world position.</summary>
    public Transform orTarget;

    public void Port()
    {
        Vector3 place = orTarget ? orTarget.position + position : position;
        if (objects.Length == 0) Put(transform, place);
        foreach (Transform each in objects)
            if (each) Put(each, place);
    }

    protected override void Start()
    {
        if (onStart) Port();
    }

    private void Put(Transform each, Vector3 place)
    {
        each.position = place;
        if (_rotation) each.rotation = Quaternion.Euler(rotation);
    }
}
