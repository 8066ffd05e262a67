/// <summary>A button of the console's levels window: loads one scene through the black fade.</summary>
public class ConsoleLevelsButton : Behaviour, IPointerDownHandler
{
    /// <summary>The scene's place in <see cref="SceneManager.sceneNames"/>.</summary>
    public int indexLevel;

    public Text textLevelName;

    public void StartComponent(int index)
    {
        indexLevel = index;
        if (textLevelName) textLevelName.text = SceneManager.sceneNames[index];
    }

    public void Click() => LoadLevel(SceneManager.sceneNames[indexLevel]);

    public void OnPointerDown(PointerEventData eventData) => Click();

    /// <summary>
    /// Leaves for the scene of that name, in any case of letters: through the black fade when the options object is there, else at
    /// once. A name that no scene has is reported.
    /// </summary>
    public static void LoadLevel(string name)
    {
        string scene = Array.Find(SceneManager.sceneNames, known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (scene == null)
        {
            ConsoleMain.ConsolePrintWarning($"There is no scene \"{name}\".");
            return;
        }
        if (BlackScreen.current is { } fade && fade) fade.NextLevel(scene);
        else SceneManager.LoadScene(scene);
    }
}
