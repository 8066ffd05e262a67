namespace Engine;

/// <summary>
/// What a figure file (<c>*.figure.json</c>) says: a skeleton, the body parts that are skinned to it, and a face. Read by
/// <see cref="FigureBuilder"/>; docs/content.md describes the format.
/// </summary>
internal sealed class FigureDescription
{
    /// <summary>Gives the figure the standard humanoid skeleton; null for a figure made only of <see cref="bones"/>.</summary>
    public HumanoidProportions? proportions;

    /// <summary>Further bones, such as attachment points or the whole skeleton of an animal, in order parents first.</summary>
    public FigureBone[] bones = [];

    /// <summary>Each becomes a child object with a skinned mesh.</summary>
    public FigurePart[] parts = [];

    public FigureFace? face;

    /// <summary>Spheres and capsules on bones that the figure's cloth stays out of.</summary>
    public FigureCollider[] colliders = [];

    /// <summary>Chains of bones that swing as cloth.</summary>
    public FigureCloth[] cloth = [];
}

/// <summary>A <see cref="BoneClothCollider"/>: on the bone itself, or on a child object of its own name.</summary>
internal sealed class FigureCollider
{
    /// <summary>Empty or the bone's name puts it on the bone.</summary>
    public string name = "";

    public string bone = "";
    public Vector3 center = Vector3.Zero;
    public float radius = 0.05f;
    public float height;
    public int direction = 1;
}

/// <summary>A <see cref="BoneCloth"/> on a bone: everything below it swings.</summary>
internal sealed class FigureCloth
{
    public string root = "";
    public float stiffness = 0.02f;
    public float damping = 0.08f;
    public float restPull = 0.01f;
    public float radius = 0.02f;

    /// <summary>Whether it stays out of the figure's colliders.</summary>
    public bool collide = true;
}

/// <summary>One bone. Its parent is the figure's root when it names none.</summary>
internal sealed class FigureBone
{
    public string name = "";
    public string parent = "";
    public Vector3 pos = Vector3.Zero;
    public Quaternion rot = Quaternion.Identity;
}

/// <summary>One renderer: its materials, one for each slot, and the shapes drawn with them.</summary>
internal sealed class FigurePart
{
    public string name = "";
    public Material?[] materials = [];
    public FigureShape[] shapes = [];
}

/// <summary>One smooth piece of a part.</summary>
internal sealed class FigureShape
{
    public FigureShapeKind kind = FigureShapeKind.Tube;

    /// <summary>The material slot of the part that draws it.</summary>
    public int slot;

    /// <summary>A tube's path: it runs through these bones' origins and is skinned to them.</summary>
    public string[] path = [];

    /// <summary>Moves the path's points, each in its own bone's space. May be shorter than the path.</summary>
    public Vector3[] offsets = [];

    /// <summary>Adds a last point in the last bone's space, such as a fingertip.</summary>
    public Vector3? tip;

    /// <summary>A tube's half width at each point of its path (the tip included); points between are eased.</summary>
    public float[] radii = [];

    /// <summary>Half thickness at each point, toward the figure's front, or up for a path that runs to the front; default: round.</summary>
    public float[] depths = [];

    /// <summary>Round caps close a tube's ends; an open tube is a sleeve or a skirt.</summary>
    public bool caps = true;

    /// <summary>An ellipsoid's bone; it moves with this bone alone.</summary>
    public string bone = "";

    public Vector3 center = Vector3.Zero;

    /// <summary>An ellipsoid's half axes.</summary>
    public Vector3 size = new(0.05f);

    public Quaternion rot = Quaternion.Identity;

    /// <summary>How many vertices go round the shape.</summary>
    public int sides = 12;
}

internal enum FigureShapeKind
{
    Tube,
    Ellipsoid,
}
