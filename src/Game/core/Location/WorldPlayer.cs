/// <summary>
/// Beside the location root: the one-line operations that scene events, animation events and timelines call on the player,
/// the player camera, the heads-up display and the controller. Over time it fades the outline colour, animates the field of
/// view and fades the camera's background. This file holds its start and its frame; the operations are told by concern in
/// the other files.
/// </summary>
public partial class WorldPlayer : Behaviour
{
    /// <summary>A game that starts in this location starts with the ring on.</summary>
    public bool ringOnPlayer;

    /// <summary>The arms a game that starts here begins with: 0 normal, 1 a scar, 2 a long scar.</summary>
    public int scarOnPlayer;

    /// <summary>The face texture by time of day that a game that starts here begins with: 0, 1 or 2.</summary>
    public int timeFace;

    /// <summary>Read by the flashlight: how fast it eases to its values.</summary>
    public float speedLerpFlashLight = 5f;

    public float flashLightIntensity = 0.7f;
    public float flashLightSpotAngle = 40f;
    public float flashLightRange = 30f;
    public float flashLightRangeSphere = 2f;
    public float flashLightIntensitySphere = 0.25f;

    [NonSerialized] public Camera cameraPlayer;
    [NonSerialized] public GameController scrgc;
    [NonSerialized] public PlayerMove scrpm;

    /// <summary>Run by the location root, after the controller and the player have started.</summary>
    public void StartComponent()
    {
        scrgc = GameController.current;
        scrpm = GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;
        cameraPlayer = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.GetComponent<Camera>() : null;
        postProcessing = GlobalTag.cameraPostProcessing;
        if (!GetComponent<World>().isContinue) StartAppearance();
        StartOutline();
        (timeAnimationFOV, cameraColorTime) = (1f, 1f);
    }

    protected override void Update()
    {
        UpdateOutline();
        UpdateFieldOfView();
        UpdateBackground();
    }

    /// <summary>Takes the values of a part of the location for the torch, which eases to them.</summary>
    public void FlashLightRechange(FlashLight_World values)
    {
        if (Missing(values, "torch values", nameof(FlashLightRechange))) return;
        if (values.speedLerp != 0f) speedLerpFlashLight = values.speedLerp;
        (flashLightIntensity, flashLightSpotAngle, flashLightRange) =
            (values.flashLightIntensity, values.flashLightSpotAngle, values.flashLightRange);
        (flashLightRangeSphere, flashLightIntensitySphere) = (values.flashLightRangeSphere, values.flashLightIntensitySphere);
    }

    /// <summary>A warning naming the operation, for one that finds nothing to act on, so that the rest of the scene goes on.</summary>
    private bool Missing(Object needed, string what, string operation)
    {
        if (needed) return false;
        Debug.Warning($"{operation}: there is no {what}.", this);
        return true;
    }
}
