/// <summary>Limits the frame rate from the start of its scene on.</summary>
public class Game_SetFPS : Behaviour
{
    public int FPSLimit = 60;

    protected override void Start() => Time.targetFrameRate = FPSLimit;
}
