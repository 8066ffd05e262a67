/// <summary>One spawn of a wave: the enemy kind and the seconds to wait after the previous spawn (or the wave's start delay).</summary>
public class Shooter_Main_TimePart
{
    /// <summary>0 fighter, 1 shooter, 2 healer, 3 boss; any other value spawns a fighter.</summary>
    public int typeEnemy;
    public float nextTime;
}
