namespace Engine;

/// <summary>
/// Runs a controller on the objects below it. While enabled it writes the pose in every frame, between <c>Update</c> and
/// inverse kinematics, even when no time passes. Disabling it pauses it; deactivating its object also resets it.
/// </summary>
public sealed partial class Animator : Behaviour
{
    /// <summary>As a layer index: the first layer that has the state.</summary>
    public const int AnyLayer = -1;

    private ControllerPlayback? running;

    /// <summary>The playback its object left as it was switched off, to start again in place instead of making a new one.</summary>
    private ControllerPlayback? setAside;
    private PoseMixer? pose;
    private HashSet<string>? reported;

    /// <summary>Another controller starts afresh. An override of the running one, or its original, keeps states and parameters.</summary>
    [Serialized]
    public AnimatorController? controller
    {
        get;
        set
        {
            field = value;
            if (value && running?.controller.layers == value.layers) running.controller = value;
            else running = null;
        }
    }

    /// <summary>0 freezes the pose and any cross-fade.</summary>
    [Serialized]
    public float speed { get; set; } = 1f;

    [Serialized]
    public AnimationUpdateMode updateMode { get; set; }

    /// <summary>Keeps states, parameters and layer weights while the object is inactive.</summary>
    [Serialized]
    public bool keepStateWhenDisabled { get; set; }

    public int layerCount => controller ? controller.layers.Length : 0;

    private ControllerPlayback? playback => running ??= controller ? StartPlayback(controller) : null;

    /// <summary>Jumps to a state; the pose follows at the next update. Without a time, a state that is playing just goes on.</summary>
    public void Play(string state, int layer = AnyLayer, float? normalizedTime = null) => CrossFade(state, 0f, layer, normalizedTime);

    /// <summary>Fades to a state over <paramref name="duration"/> seconds, from whatever mix the layer shows now.</summary>
    public void CrossFade(string state, float duration, int layer = AnyLayer, float? normalizedTime = null)
    {
        if (normalizedTime is { } time && !float.IsFinite(time)) throw new ArgumentOutOfRangeException(nameof(normalizedTime));
        for (int i = 0; i < layerCount; i++)
        {
            if ((layer != AnyLayer && layer != i) || controller!.layers[i].FindState(state) is not { } found) continue;
            playback!.layers[i].CrossFade(found, duration, normalizedTime);
            return;
        }
        ReportMissing("state", state);
    }

    /// <summary>During a cross-fade, the state being left.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer) => LayerAt(layer)?.currentInfo ?? default;

    /// <summary>The state being faded to; the default value outside a cross-fade.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer) => LayerAt(layer)?.nextInfo ?? default;

    public bool IsInTransition(int layer) => LayerAt(layer)?.isFading ?? false;

    public float GetLayerWeight(int layer) => LayerAt(layer)?.weight ?? 0f;

    /// <summary>Clamped to 0..1. At 0 a layer's states go on, but move nothing and raise no events.</summary>
    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.weight = weight;

    /// <summary>Advances by that many seconds times <see cref="speed"/> and writes the pose now, enabled or not.</summary>
    public void Update(float deltaTime)
    {
        float seconds = deltaTime * speed;
        if (!float.IsFinite(seconds)) throw new ArgumentOutOfRangeException(nameof(deltaTime), "The time and the speed must be finite.");
        playback?.Update(seconds, pose ??= new PoseMixer(gameObject));
    }

    /// <summary>Puts what it has moved back to rest, restarts the controller, and looks the animated objects up again.</summary>
    public void Rebind()
    {
        pose?.Apply();
        (pose, running) = (null, null);
    }

    /// <summary>The playback and the mixer are made as the object wakes, with room for the clips, not in its first frame.</summary>
    protected override void Awake()
    {
        pose = new PoseMixer(gameObject);
        playback?.Prepare(pose);
    }

    protected override void OnEnable() => Module<AnimationSystem>.instance.animators.Add(this);

    protected override void OnDisable()
    {
        if (!gameObject.activeInHierarchy && !keepStateWhenDisabled) (setAside, running) = (running ?? setAside, null);
    }

    /// <summary>The one set aside as the object was switched off starts again as a new one, unless it is still in its update.</summary>
    private ControllerPlayback StartPlayback(AnimatorController started)
    {
        ControllerPlayback? reused = setAside;
        setAside = null;
        if (reused is null || reused.isUpdating || reused.controller.layers != started.layers) return new ControllerPlayback(this, started);
        reused.controller = started;
        reused.Restart();
        return reused;
    }

    private LayerPlayback? LayerAt(int layer)
    {
        if (layer >= 0 && layer < layerCount) return playback!.layers[layer];
        ReportMissing("layer", layer.ToString());
        return null;
    }

    /// <summary>Once per name, since scripts ask every frame.</summary>
    private void ReportMissing(string kind, string missing)
    {
        if (!(reported ??= []).Add(missing)) return;
        string place = controller ? $"in the controller \"{controller.name}\"" : "without a controller";
        Debug.Warning($"There is no {kind} \"{missing}\" {place}.", this);
    }
}
