/// <summary>Lets scene and animation events change the scene, without a fade or through the black one.</summary>
public class Scene_Function : Behaviour
{
    public void NextScene(string sceneName) => SceneManager.LoadScene(sceneName);

    public void NextLevel(string sceneName) => BlackScreen.current.NextLevel(sceneName);
}
