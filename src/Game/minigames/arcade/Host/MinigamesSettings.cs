/// <summary>Applies the player's graphics preferences to a minigame's own effects once, when the game starts.</summary>
public class MinigamesSettings : Behaviour
{
    /// <summary>The object with the game's <see cref="PostProcessVolume"/> and its effects.</summary>
    public PostProcessVolume postProcess;

    public Color colorColorgradientLift = new(1f, 1f, 1f, 0f);

    protected override void Start()
    {
        if (postProcess)
        {
            bool effects = Prefs.GetInt("PostProcessing", 1) == 1;
            if (postProcess.TryGetComponent(out ColorGrading grading))
            {
                grading.enabled = effects && Prefs.GetInt("ColorEffects", 1) == 1;
                if (grading.enabled) grading.lift = new Vector4(colorColorgradientLift.r, colorColorgradientLift.g, colorColorgradientLift.b, colorColorgradientLift.a);
            }
            if (postProcess.TryGetComponent(out Bloom bloom)) bloom.enabled = effects && Prefs.GetInt("Bloom", 1) == 1;
            if (postProcess.TryGetComponent(out AmbientOcclusion occlusion)) occlusion.enabled = effects && Prefs.GetInt("AO", 1) == 1;
        }
        Destroy(this);
    }
}
