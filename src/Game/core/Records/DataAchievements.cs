/// <summary>The catalogue of achievements, on the template "Data/Achievements".</summary>
public class DataAchievements : Behaviour
{
    public DataAchievementsValues[] dataAchievements = [];
}
