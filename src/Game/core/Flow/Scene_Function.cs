/// <summary>Lets scene and animation events change the scene without a fade.</summary>
public class Scene_Function : Behaviour
{
    public void NextScene(string sceneName) => SceneManager.LoadScene(sceneName);
}
