/// <summary>
/// Gives some blend shapes a random weight between two bounds in every frame, a restless face; the bounds can glide to new
/// values.
/// </summary>
public class Mesh_BlendshapeNoise : Behaviour
{
    public int[] blendshapes = [];
    public float min, max;
    public bool active = true;

    /// <summary>A mesh under the player's "Person/" child to jitter instead of this object's own; "" for its own.</summary>
    public string playerMesh = "";

    /// <summary>How a bound glides to its new value, over 1 / <see cref="speed"/> seconds.</summary>
    public Curve animationLerp;

    public float speed = 1f;

    private SkinnedMeshRenderer mesh;
    private Glide glideMin, glideMax;

    public void Activation(bool x) => active = x;

    /// <summary>Every listed weight to 0.</summary>
    public void DeactiveZero()
    {
        foreach (int shape in blendshapes) mesh.SetBlendShapeWeight(shape, 0f);
    }

    public void AnimationMaxPlay(float value) => glideMax = new Glide(max, value);

    public void AnimationMinPlay(float value) => glideMin = new Glide(min, value);

    protected override void Awake()
    {
        Transform person = playerMesh != "" && GlobalTag.player ? GlobalTag.player.transform.Find("Person/" + playerMesh) : null;
        mesh = person ? person.GetComponent<SkinnedMeshRenderer>() : GetComponent<SkinnedMeshRenderer>();
    }

    protected override void Update()
    {
        if (!active || !mesh || Time.timeScale <= 0f) return;
        if (glideMin != null && glideMin.Step(this, ref min)) glideMin = null;
        if (glideMax != null && glideMax.Step(this, ref max)) glideMax = null;
        foreach (int shape in blendshapes) mesh.SetBlendShapeWeight(shape, Random.Between(min, max));
    }

    private sealed class Glide(float from, float to)
    {
        private float time;

        /// <summary>True when the bound has arrived.</summary>
        public bool Step(Mesh_BlendshapeNoise owner, ref float bound)
        {
            time = Math.Min(1f, time + owner.speed * Time.deltaTime);
            float t = owner.animationLerp == null ? time : Mathf.Clamp01(owner.animationLerp.Evaluate(time));
            bound = Mathf.Lerp(from, to, t);
            return time >= 1f;
        }
    }
}
