namespace Engine;

/// <summary>Everything that changes while one animator runs one controller. Dropping it resets the animator.</summary>
internal sealed class ControllerPlayback
{
    private PoseMixer? boundPose;

    public ControllerPlayback(Animator animator, AnimatorController controller)
    {
        this.controller = controller;
        values = new ParameterValues(controller.parameters);
        callbacks = new CallbackQueue(animator);
        layers = new LayerPlayback[controller.layers.Length];
        for (int i = 0; i < layers.Length; i++) layers[i] = new LayerPlayback(this, i);
    }

    /// <summary>May be exchanged for another with the same layers, which is to say for other clips.</summary>
    public AnimatorController controller { get; set; }

    public ParameterValues values { get; }

    public CallbackQueue callbacks { get; }

    public LayerPlayback[] layers { get; }

    /// <summary>Its object may be switched off meanwhile, by a curve or a callback; it goes on to the end, as it did before.</summary>
    public bool isUpdating { get; private set; }

    /// <summary>Starts again as a new playback would, binding its clips again at the next update.</summary>
    public void Restart()
    {
        boundPose = null;
        values.Restart();
        callbacks.Clear();
        foreach (LayerPlayback layer in layers) layer.Restart();
    }

    /// <summary>Makes ahead in the mixer what binding the clips at the first update takes.</summary>
    public void Prepare(PoseMixer pose) => VisitClips(pose, bind: false);

    public void Update(float seconds, PoseMixer pose)
    {
        isUpdating = true;
        if (boundPose != pose) BindClips(pose);
        foreach (LayerPlayback layer in layers) layer.Advance(seconds);
        values.ResetUsedTriggers();
        foreach (LayerPlayback layer in layers) layer.Mix(pose);
        pose.Apply();
        callbacks.Deliver();
        isUpdating = false;
    }

    /// <summary>All at once, so that rest values are taken before scripts and solvers have moved anything.</summary>
    private void BindClips(PoseMixer pose)
    {
        boundPose = pose;
        VisitClips(pose, bind: true);
    }

    private void VisitClips(PoseMixer pose, bool bind)
    {
        foreach (AnimatorLayer layer in controller.layers)
        {
            foreach (AnimatorState state in layer.states)
            {
                foreach (AnimatorMotion motion in state.motions)
                {
                    AnimationClip clip = controller.ClipFor(motion.clip!);
                    if (bind) pose.Bind(clip, layer.mask);
                    else pose.Reserve(clip, layer.mask);
                }
            }
        }
    }
}
