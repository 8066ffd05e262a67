/// <summary>Chapter 18's own script: once the novel lets the player go, the way on to the glitched house.</summary>
public class Location18 : Behaviour
{
    /// <summary>The scene the chapter's way out leads to.</summary>
    public string nameSceneNext = "Location19";

    public void Leave() => BlackScreen.current.NextLevel(SceneManager.sceneNames.Contains(nameSceneNext) ? nameSceneNext : "SceneMenu");
}
