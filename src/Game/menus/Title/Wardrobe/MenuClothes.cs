/// <summary>
/// The wardrobe page of the title menu: one row per costume of the catalogue. The first click on a row opens it and shows its
/// colour variants, the second dresses the title character in it and saves the choice; locked costumes open but cannot be worn.
/// The user skins found in the data folder's "Custom" folder are further variants of her own costume (see the skins file).
/// </summary>
public partial class MenuClothes : Behaviour
{
    private const float RowSpacing = 60f, FirstRowY = 125f, Gap = 10f;

    /// <summary>The line of a row caption's table that a locked costume shows.</summary>
    private const int LockedLine = 2;

    /// <summary>The row copied for each costume; it goes once the rows are made.</summary>
    public GameObject caseClothExample;

    public List<MenuClothes_Case> casesCloth = [];
    public AudioSource audioDress, audioOpen;

    /// <summary>The title character's applier, which re-dresses her after each choice.</summary>
    public KaviClothes kaviClothes;

    /// <summary>The page's back buttons, kept under the last row.</summary>
    [NonSerialized] public RectTransform rectBack;

    [NonSerialized] public int indexOpenNow;

    private KaviClothesResource catalogue;

    /// <summary>
    /// The row logic: a row other than the open one opens; a click on the open row dresses its costume (with variant 0 when it is
    /// not worn yet); with <paramref name="reDress"/> the current variant is dressed even on the worn row.
    /// </summary>
    public void Click(int index, int reDress)
    {
        if (index < 0 || index >= casesCloth.Count) return;
        MenuClothes_Case row = casesCloth[index];
        if (index != indexOpenNow)
        {
            indexOpenNow = index;
            foreach (MenuClothes_Case other in casesCloth) other.Open(false);
            row.Open(true);
            PlayVaried(audioOpen);
            return;
        }
        if (row.lockCloth) return;
        // The worn row keeps its variant: a reset here would leave the state saying variant 0 while she wears another.
        if (reDress == 0)
        {
            if (row.dressNow) return;
            GlobalGame.clothVariantKavi = 0;
        }
        foreach (MenuClothes_Case other in casesCloth) other.Dress(false);
        row.Dress(true);
        PlayVaried(audioDress);
        Wear(catalogue.clothes[index], GlobalGame.clothVariantKavi);
    }

    protected override void Start()
    {
        rectBack = transform.Find("Buttons") as RectTransform;
        LoadSkins();
        catalogue = KaviClothesResource.Load();
        if (catalogue == null || !caseClothExample)
        {
            Debug.Warning("The wardrobe has no costume catalogue or no row to copy.");
            return;
        }
        MakeRows();
        Destroy(caseClothExample);
        if (TryGetComponent(out MenuLocation page))
        {
            page.objects.AddRange(casesCloth.Select(static row => row.rect));
            if (rectBack) page.objects.Add(rectBack);
            LinkKeys();
            PlaceBack();
            page.Active(true);
        }
    }

    protected override void Update() => PlaceBack();

    private void MakeRows()
    {
        List<string> unlocked = GlobalAM.LoadData(Achievement_cloth.SaveKey);
        for (int i = 0; i < catalogue.clothes.Count; i++)
        {
            DataClothKavi cloth = catalogue.clothes[i];
            GameObject copy = Instantiate(caseClothExample, caseClothExample.transform.parent);
            copy.name = "Case " + (cloth.isDefault ? WornCostume.Original : cloth.fileSave);
            copy.SetActive(true);
            var rect = (RectTransform)copy.transform;
            rect.anchoredPosition = new Vector2(0f, FirstRowY - RowSpacing * i);
            if (copy.TryGetComponent(out Gradient gradient)) (gradient.color1, gradient.color2) = (cloth.colorCase1, cloth.colorCase2);
            Localization_UIText caption = copy.transform.Find("Mask/Text") is { } text && text && text.TryGetComponent(out Localization_UIText found)
                ? found : copy.GetComponentInChildren<Localization_UIText>(true);

            bool first = i == 0;
            bool locked = !first && !unlocked.Contains(cloth.fileSave) && cloth.modNameCloth == "";
            bool worn = first ? WornCostume.IsDefault(GlobalGame.clothKavi) : GlobalGame.clothKavi == cloth.fileSave;
            if (caption) caption.StringNumber = locked ? LockedLine : cloth.stringName;
            List<DataClothKaviVariant> variants = first && texturesCustom != null ? [.. cloth.variants, .. texturesCustom] : cloth.variants;
            if (!first) rect.sizeDelta = MenuClothes_Case.ClosedSize;

            MenuClothes_Case row = copy.GetComponent<MenuClothes_Case>();
            row.StartComponent(this, first ? null : casesCloth[i - 1].rect, variants, cloth.iconCloth, i, locked, worn, cloth.modNameCloth);
            casesCloth.Add(row);
            if (!worn) continue;
            row.Open(true);
            indexOpenNow = i;
        }
    }

    /// <summary>The keys walk the rows and the back buttons round.</summary>
    private void LinkKeys()
    {
        var buttons = casesCloth.Select(static row => row.GetComponent<ButtonMouseClick>()).Where(static button => button).ToList();
        if (rectBack) buttons.AddRange(rectBack.GetComponentsInChildren<ButtonMouseClick>());
        for (int i = 0; i < buttons.Count; i++)
        {
            buttons[i].changeUp = buttons[(i + buttons.Count - 1) % buttons.Count];
            buttons[i].changeDown = buttons[(i + 1) % buttons.Count];
        }
    }

    private void PlaceBack()
    {
        if (!rectBack || casesCloth.Count == 0 || !casesCloth[^1]) return;
        rectBack.anchoredPosition = rectBack.anchoredPosition with { Y = MenuClothes_Case.Below(casesCloth[^1].rect, Gap) };
    }

    private void Wear(DataClothKavi cloth, int variant)
    {
        string skin = cloth.isDefault && variant >= 1 && texturesCustom != null && variant <= texturesCustom.Count ? UseSkin(variant - 1) : "";
        WornCostume.Wear(cloth.fileSave, variant, skin);
        if (kaviClothes) kaviClothes.ReCloth();
        MatchCursor(cloth.fileSave);
    }

    /// <summary>The holiday costumes bring their cursor, any other the classic one; a running holiday keeps its own.</summary>
    private static void MatchCursor(string id)
    {
        if (GlobalGame.halloween || GlobalGame.christmas || !GlobalTag.gameOptions) return;
        if (!GlobalTag.gameOptions.TryGetComponent(out OptionsGame options)) return;
        options.ChangeCursorClassic(id switch { WornCostume.Halloween => "halloween", WornCostume.Christmas => "christmas", _ => "" });
    }

    private static void PlayVaried(AudioSource source)
    {
        if (!source) return;
        source.pitch = Random.Between(0.95f, 1.05f);
        source.Play();
    }
}
