/// <summary>Thins its sound to a cut-off and lets the lows back again.</summary>
public class Audio_HightPass : Audio_PassFilterLerp<AudioHighPassFilter>
{
    protected override float resting => 10f;
}
