/// <summary>What the buttons of the greybox title scene call. The title menu proper will replace it.</summary>
public class MenuStandIn : Behaviour
{
    public ButtonMouseClick buttonContinue;

    private static string savedScene => GlobalAM.LoadData("Continue").FirstOrDefault("");

    public void NewGame(string scene)
    {
        GlobalAM.DeleteData("Continue");
        (GlobalGame.timeS, GlobalGame.timeM, GlobalGame.timeH) = (0f, 0, 0);
        Enter(scene);
    }

    public void Continue() => Enter(savedScene);

    public void Quit() => Application.Quit();

    /// <summary>A developer scene, such as the figure viewer; the saved game stays as it is.</summary>
    public void OpenTestScene(string scene) => BlackScreen.current.NextLevel(scene);

    protected override void Start()
    {
        CursorMode.Free.Apply();
        buttonContinue.ActivationInteractive(savedScene != "");
    }

    private static void Enter(string scene)
    {
        GlobalGame.timeGameplay = true;
        BlackScreen.current.NextLevel(scene);
    }
}
