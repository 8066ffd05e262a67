/// <summary>Chapter 20's own script: the way out after the arena's fall, to the next chapter once it exists.</summary>
public class Location20 : Behaviour
{
    /// <summary>The scene the chapter's way out leads to; chapter 21 shares this chapter's save marker.</summary>
    public string nameSceneNext = "Location21";

    public void Leave() => BlackScreen.current.NextLevel(SceneManager.sceneNames.Contains(nameSceneNext) ? nameSceneNext : "SceneMenu");
}
