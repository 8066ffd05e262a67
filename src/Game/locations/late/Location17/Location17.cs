/// <summary>Chapter 17's own script: the way out past the lit door, on to the visual novel.</summary>
public class Location17 : Behaviour
{
    /// <summary>The scene the chapter's way out leads to.</summary>
    public string nameSceneNext = "Location18";

    public void Leave() => BlackScreen.current.NextLevel(SceneManager.sceneNames.Contains(nameSceneNext) ? nameSceneNext : "SceneMenu");
}
