/// <summary>Muffles its sound to a cut-off and lets it open again.</summary>
public class Audio_LowPass : Audio_PassFilterLerp<AudioLowPassFilter>
{
    protected override float resting => 5007.7f;
}
