namespace Engine;

/// <summary>
/// Cloth made of bones: on the root of a chain (a cape, a skirt's strip, a tie, a lock of hair), every bone below it is a particle
/// that swings under gravity, keeps its distance to its parent, leans back toward its animated place and stays out of the
/// <see cref="colliders"/>. It runs after <c>LateUpdate</c> and turns the bones before they are skinned; the next frame's animation
/// starts from the pose as it was, so nothing piles up. The settings may change at any time.
/// </summary>
public sealed partial class BoneCloth : Behaviour
{
    /// <summary>0..1: how much of its animated shape each bone keeps relative to its parent, per sixtieth of a second.</summary>
    public float stiffness = 0.02f;

    /// <summary>0..1: the share of its speed a particle loses per sixtieth of a second.</summary>
    public float damping = 0.08f;

    /// <summary>Metres per second squared, in world space.</summary>
    public Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>0..1: how far each particle is drawn back to its animated place per sixtieth of a second.</summary>
    public float restPull = 0.01f;

    /// <summary>The particles' radius against the colliders, in metres.</summary>
    public float radius = 0.02f;

    /// <summary>0 shows the bones as animated, 1 as simulated; the simulation runs on either way, so a blend back is smooth.</summary>
    public float blendWeight = 1f;

    /// <summary>Whether the particles are kept out of the colliders.</summary>
    public bool penetration = true;

    public List<BoneClothCollider> colliders = [];

    /// <summary>With culling on and renderers listed, the cloth rests while none of them is seen, and starts afresh when one is.</summary>
    public bool culling;

    public List<Renderer> cullingRenderers = [];

    /// <summary>A jump of the root farther than this in one frame is a teleport: the cloth starts afresh where it landed.</summary>
    public float teleportDistance = 1f;

    protected override void OnEnable()
    {
        Rebuild();
        Module<ClothPass>.instance.Add(this);
    }

    protected override void OnDisable() => Module<ClothPass>.instance.Remove(this);

    /// <summary>Puts every particle on its animated place at the next step, at rest: after a teleport or a cut.</summary>
    public void ResetPose() => resetDue = true;
}
