/// <summary>A chapter card: open once its save key exists, and it loads its chapter.</summary>
public class MenuCaseLoad : Behaviour
{
    public string fileNameLoad = "";
    public string nameSceneLoad = "";
    public Menu menu;

    public void Click()
    {
        if (menu) menu.ButtonLoadScene(nameSceneLoad);
    }

    protected override void Start()
    {
        ButtonMouseClick button = GetComponent<ButtonMouseClick>();
        button.ActivationInteractive(false);
        if (!GlobalAM.ExistsData(fileNameLoad)) return;
        button.ActivationInteractive(true);
        button.eventClick.AddListener(Click);
    }
}
