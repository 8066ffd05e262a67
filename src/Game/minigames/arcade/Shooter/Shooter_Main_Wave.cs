/// <summary>A wave of the arena shooter: its tile in the HUD's wave list and its spawns in order.</summary>
public class Shooter_Main_Wave
{
    public RectTransform caseWave;
    public List<Shooter_Main_TimePart> enemys = [];
}
