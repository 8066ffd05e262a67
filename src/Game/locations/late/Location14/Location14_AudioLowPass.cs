/// <summary>Muffles a group of the room's sounds (1), or frees them again (0).</summary>
public class Location14_AudioLowPass : Behaviour
{
    public const float MuffledCutoff = 150f;

    public Audio_LowPass[] audios = [];

    public void LowPass(int x)
    {
        foreach (Audio_LowPass filter in audios)
        {
            if (!filter) continue;
            if (x == 1) filter.LowPassLerp(MuffledCutoff);
            else if (x == 0) filter.LowPassReturn();
        }
    }
}
