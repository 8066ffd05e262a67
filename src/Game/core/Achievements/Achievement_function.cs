/// <summary>Lets scene events grant achievements.</summary>
public class Achievement_function : Behaviour
{
    public void AchievementGet(string id) => GlobalTag.gameOptions.GetComponent<AchievementsController>().AchievementCompleted(id);

    /// <summary>Achievements no longer have numbers; this only points out the scene that still uses one.</summary>
    public void AchievementComplete(int number) => Debug.Error($"Old achievement call: {number}.", gameObject);
}
