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
        layers = [.. controller.layers.Select((_, index) => new LayerPlayback(this, index))];
    }

    /// <summary>May be exchanged for another with the same layers, which is to say for other clips.</summary>
    public AnimatorController controller { get; set; }

    public ParameterValues values { get; }

    public CallbackQueue callbacks { get; }

    public LayerPlayback[] layers { get; }

    public void Update(float seconds, PoseMixer pose)
    {
        if (boundPose != pose) BindClips(pose);
        foreach (LayerPlayback layer in layers) layer.Advance(seconds);
        values.ResetUsedTriggers();
        foreach (LayerPlayback layer in layers) layer.Mix(pose);
        pose.Apply();
        callbacks.Deliver();
    }

    /// <summary>All at once, so that rest values are taken before scripts and solvers have moved anything.</summary>
    private void BindClips(PoseMixer pose)
    {
        boundPose = pose;
        foreach (AnimatorLayer layer in controller.layers)
        {
            foreach (AnimatorState state in layer.states)
                foreach (AnimatorMotion motion in state.motions)
                    pose.Bind(controller.ClipFor(motion.clip!), layer.mask);
        }
    }
}
