namespace Engine;

/// <summary>The lengths from which <see cref="HumanoidSkeleton"/> places the standard bones, in metres. Defaults: an adult of 1.7 m.</summary>
internal sealed class HumanoidProportions
{
    /// <summary>From the leg's top joint to the floor.</summary>
    public float legLength = 0.86f;

    /// <summary>From the top joint to the knee; the rest of the leg is the shin and the ankle's height.</summary>
    public float thigh = 0.42f;

    public float shin = 0.38f;

    public float footLength = 0.24f;

    /// <summary>Between the two legs' top joints.</summary>
    public float hipWidth = 0.18f;

    /// <summary>From the hips to the base of the neck.</summary>
    public float torso = 0.5f;

    public float neck = 0.1f;

    /// <summary>From the base of the skull to its top.</summary>
    public float head = 0.22f;

    /// <summary>Between the two shoulder joints.</summary>
    public float shoulderWidth = 0.34f;

    public float upperArm = 0.28f;

    public float forearm = 0.25f;

    /// <summary>From the wrist to the tip of the middle finger.</summary>
    public float hand = 0.18f;
}
