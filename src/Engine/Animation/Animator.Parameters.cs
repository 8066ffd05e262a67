namespace Engine;

// A parameter that is missing, or of another type, is reported once; it reads as zero and ignores writes.
public sealed partial class Animator
{
    public IReadOnlyList<AnimatorParameter> parameters => controller ? controller.parameters : [];

    public bool HasParameter(string parameter, AnimatorParameterType type) => IndexOf(parameter, type) >= 0;

    public float GetFloat(string parameter) => (float)Get(parameter, AnimatorParameterType.Float);

    /// <summary>A value that is not finite is ignored: as a speed or a blend point it would spoil the pose for good.</summary>
    public void SetFloat(string parameter, float value)
    {
        if (float.IsFinite(value)) Set(parameter, AnimatorParameterType.Float, value);
    }

    public int GetInteger(string parameter) => (int)Get(parameter, AnimatorParameterType.Int);

    public void SetInteger(string parameter, int value) => Set(parameter, AnimatorParameterType.Int, value);

    /// <summary>Also tells whether a trigger is set.</summary>
    public bool GetBool(string parameter)
    {
        bool isTrigger = HasParameter(parameter, AnimatorParameterType.Trigger);
        return Get(parameter, isTrigger ? AnimatorParameterType.Trigger : AnimatorParameterType.Bool) != 0;
    }

    public void SetBool(string parameter, bool value) => Set(parameter, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it or <see cref="ResetTrigger"/> takes it back.</summary>
    public void SetTrigger(string parameter) => Set(parameter, AnimatorParameterType.Trigger, 1);

    public void ResetTrigger(string parameter) => Set(parameter, AnimatorParameterType.Trigger, 0);

    private double Get(string parameter, AnimatorParameterType type) => Require(parameter, type) is { } index ? playback!.values[index] : 0;

    private void Set(string parameter, AnimatorParameterType type, double value)
    {
        if (Require(parameter, type) is { } index) playback!.values[index] = value;
    }

    private int? Require(string parameter, AnimatorParameterType type)
    {
        int index = IndexOf(parameter, type);
        if (index >= 0) return index;
        if (reported?.Contains(parameter) != true) ReportMissing($"{type} parameter", parameter);
        return null;
    }

    private int IndexOf(string parameter, AnimatorParameterType type)
    {
        int index = controller ? controller.IndexOfParameter(parameter) : -1;
        return index >= 0 && parameters[index].type == type ? index : -1;
    }
}
