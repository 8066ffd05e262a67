/// <summary>Gives the location's facade other camera-animation settings, once, and leaves.</summary>
public class WorldPlayer_AnimationFOV : Behaviour
{
    public Curve cameraAnimationTarget = Curve.Linear(0f, 0f, 1f, 1f);
    public Curve cameraAnimationFOV = Curve.Linear(0f, 0f, 1f, 1f);
    public float speedAnimationFOV = 1f;

    public void Rechange()
    {
        WorldPlayer facade = GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;
        // Replaces all three settings together, so a curve left at its default here also
        // overwrites the facade's.
        if (facade) facade.RechangeCameraAnimationFOV(cameraAnimationTarget, cameraAnimationFOV, speedAnimationFOV);
        else Debug.Warning("The location has no facade to give the camera settings to.", this);
        // Removes this component only, not its object, and does so even when no facade was found.
        Destroy(this);
    }
}
