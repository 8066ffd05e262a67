/// <summary>
/// The title menu's gallery of the characters whose cartridges were found (the save key "Flashes"): a pressed entry shows a card
/// over the menu, or opens the model page, where the character's model is loaded in the background and stands in place of the
/// title character. This file holds the entries and the opening; the frame's fades and the loading are in the other file.
/// </summary>
public partial class MenuPersonage : Behaviour
{
    /// <summary>The player characters' cartridge ids, in the order of <see cref="resourcePlayer"/>.</summary>
    public static readonly string[] namesPlayer =
        ["plr1a", "plr2v", "plr3vi", "plr4asw", "plr5bz", "plr6vcx", "plr7vczn", "plr8qeqe", "plr9mpa", "plr1099"];

    /// <summary>The title character's cartridge ids, in the order of <see cref="resourceKavi"/>.</summary>
    public static readonly string[] namesKavi =
        ["kvh", "kvhshh", "kvhkd", "kvhcap", "kvhl", "kvhd", "kvhd2", "mla", "kvhc", "kvhcore", "kvhchi", "kvhghost", "kvhman"];

    /// <summary>The entry shown for her first cartridge once it has been found.</summary>
    public const int KaviSecondForm = 13;

    private const string ModelFolder = "Personages/";
    private static readonly Vector3 ModelAway = new(0f, 50f, 0f);
    private static readonly Color CardStart = new(1f, 0f, 0.4f, 0.7f);

    [NonSerialized] public Menu menu;
    [NonSerialized] public bool closeAlphaDescription;

    public Image imageBackground;
    public Text textName, textDescription;
    public Image iconDescription;

    /// <summary>The title character's root, moved out of sight while a model stands in her place.</summary>
    public GameObject kaviMain;

    [NonSerialized] public bool loadingNow;
    public RectTransform circleLoad;

    /// <summary>The model page, and its back button, which focuses the entry again.</summary>
    public GameObject locationDescriptionModel;
    public MenuNextLocation locationDescriptionModelBack;

    public Text textNamePersonage, textDescriptionPersonage;
    public RectTransform contentDescription3D;
    public Gradient colorFramePersonage;

    /// <summary>Her first cartridge has been found.</summary>
    [NonSerialized] public bool kavitryOpen;

    public List<PersonageResource> resourcePlayer = [];
    public List<PersonageResource> resourceKavi = [];

    [NonSerialized] public ResourceRequest<GameObject> asyncLoading;
    [NonSerialized] public GameObject objectPersonage;
    [NonSerialized] public float timeFix;

    private MenuKaviDance dance;

    public void OpenPersonage(string id)
    {
        PersonageResource entry = EntryOf(id);
        if (entry == null || entry.isEmpty) return;
        string name = GlobalLanguage.GetString("Menu", entry.indexNameStringFile + 1);
        string description = GlobalLanguage.GetString("Personages", entry.indexDescriptionStringFile + 1);
        if (entry.icon)
        {
            ShowCard(entry.icon, name, description);
            return;
        }
        timeFix = 0.2f;
        if (kaviMain) kaviMain.transform.localPosition = ModelAway;
        closeAlphaDescription = true;
        loadingNow = true;
        if (circleLoad)
        {
            circleLoad.gameObject.SetActive(true);
            if (circleLoad.TryGetComponent(out Image circle)) circle.color = Color.White;
        }
        SetCameraPersonage(true);
        if (menu)
        {
            // The way back leads to the gallery page the entry was pressed on.
            if (locationDescriptionModelBack && menu.objectLocationLast) locationDescriptionModelBack.nextLocation = menu.objectLocationLast;
            menu.OpenNextLocation(locationDescriptionModel);
            if (locationDescriptionModelBack)
            {
                if (entry.caseBack) locationDescriptionModelBack.changeCase = entry.caseBack;
                if (menu.TryGetComponent(out ButtonMouseMenu screen)) screen.ChangeCase(locationDescriptionModelBack.gameObject);
            }
        }
        if (dance) (dance.description, dance.timeAnimationCamReturn) = (true, 0f);
        if (textNamePersonage) textNamePersonage.text = name;
        if (textDescriptionPersonage) textDescriptionPersonage.text = description;
        if (colorFramePersonage) (colorFramePersonage.color1, colorFramePersonage.color2) = (entry.color1, entry.color2);
        if (objectPersonage) Destroy(objectPersonage);
        asyncLoading = Resources.LoadAsync<GameObject>(ModelFolder + entry.resourcePath);
    }

    /// <summary>Takes the model away and gives the title character her place back.</summary>
    public void Close()
    {
        if (objectPersonage) Destroy(objectPersonage);
        closeAlphaDescription = true;
        if (kaviMain) kaviMain.transform.localPosition = Vector3.Zero;
    }

    /// <summary>Leaves the model page: her stand turns back and the loading stops.</summary>
    public void BackChangePersonage()
    {
        if (dance) (dance.description, dance.timeSpeedRotate, dance.rotationPlace) = (false, 1f, 0f);
        loadingNow = false;
        asyncLoading = null;
        closeAlphaDescription = true;
        SetCameraPersonage(false);
    }

    protected override void Start()
    {
        menu = GetComponent<Menu>();
        dance = GetComponent<MenuKaviDance>();
        foreach (string line in GlobalAM.LoadData(FlashTaker.SaveKey))
        {
            if (line == namesKavi[0]) kavitryOpen = true;
            foreach (PersonageResource entry in resourcePlayer.Concat(resourceKavi))
                if (entry.nameSave == line && entry.buttonMenu) entry.buttonMenu.open = true;
        }
        foreach (PersonageResource entry in resourcePlayer.Concat(resourceKavi))
            if (entry.buttonMenu) entry.buttonMenu.ReadyLoad();
    }

    /// <summary>The entry of a cartridge id: a player's by its place, overridden by one of hers; none for an unknown id.</summary>
    private PersonageResource EntryOf(string id)
    {
        PersonageResource entry = null;
        int player = Array.IndexOf(namesPlayer, id);
        if (player >= 0 && player < resourcePlayer.Count) entry = resourcePlayer[player];
        int kavi = Array.IndexOf(namesKavi, id);
        if (kavi == 0)
        {
            int shown = kavitryOpen && resourceKavi.Count > KaviSecondForm ? KaviSecondForm : 0;
            if (resourceKavi.Count > shown) entry = resourceKavi[shown];
        }
        else if (kavi > 0 && kavi < resourceKavi.Count)
        {
            entry = resourceKavi[kavi];
        }
        return entry;
    }

    private void ShowCard(Sprite icon, string name, string description)
    {
        closeAlphaDescription = false;
        if (textName) textName.text = name;
        if (textDescription) textDescription.text = description;
        if (iconDescription) (iconDescription.sprite, iconDescription.color) = (icon, new Color(1f, 1f, 1f, 0f));
        if (imageBackground)
        {
            imageBackground.gameObject.SetActive(true);
            imageBackground.color = CardStart;
        }
        foreach (Text text in (Text[])[textName, textDescription])
            if (text) text.color = text.color.WithAlpha(0f);
    }

    private void SetCameraPersonage(bool x)
    {
        if (menu && menu.cameraAnimator && menu.cameraAnimator.controller) menu.cameraAnimator.SetBool("Personage", x);
    }
}
