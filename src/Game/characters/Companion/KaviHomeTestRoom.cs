/// <summary>
/// The developer home: Kavi starts as the companion, the wardrobe stand-in's pads step through the costumes and their colours, and
/// the chibis of the corner start on their rounds.
/// </summary>
public class KaviHomeTestRoom : Behaviour
{
    public Location34_Communication communication;
    public KaviClothes clothes;

    /// <summary>Spots that each send a chibi on its round as the home opens.</summary>
    public Mob_ChibiKavi_Animation[] chibiRounds = [];

    /// <summary>Names the costume worn.</summary>
    public Text costumeLabel;

    protected override void Start()
    {
        if (communication)
        {
            communication.StartAddon();
            communication.ActivationOtherAnimation(true);
        }
        foreach (Mob_ChibiKavi_Animation spot in chibiRounds) if (spot) spot.AnimationMovePlay();
        ShowCostume();
    }

    /// <summary>The next costume of the wardrobe, in its first colour.</summary>
    public void NextCostume()
    {
        KaviClothesResource catalogue = KaviClothesResource.Load();
        if (catalogue == null || catalogue.clothes.Count == 0) return;
        int worn = catalogue.clothes.IndexOf(catalogue.Wear(GlobalGame.clothKavi));
        Wear(catalogue.clothes[(worn + 1) % catalogue.clothes.Count].fileSave, 0);
    }

    /// <summary>The worn costume's next colour; her own costume has one, its others being custom skins.</summary>
    public void NextVariant()
    {
        KaviClothesResource catalogue = KaviClothesResource.Load();
        DataClothKavi cloth = catalogue ? catalogue.Wear(GlobalGame.clothKavi) : null;
        if (cloth == null || cloth.isDefault || cloth.variants.Count == 0) return;
        Wear(cloth.fileSave, (Math.Max(GlobalGame.clothVariantKavi, 0) + 1) % cloth.variants.Count);
    }

    private void Wear(string id, int variant)
    {
        WornCostume.Wear(WornCostume.IsDefault(id) ? WornCostume.Original : id, variant);
        if (clothes) clothes.ReCloth();
        ShowCostume();
    }

    private void ShowCostume()
    {
        if (costumeLabel == null) return;
        string id = WornCostume.IsDefault(GlobalGame.clothKavi) ? "her own" : GlobalGame.clothKavi;
        costumeLabel.text = $"Costume: {id}, colour {Math.Max(GlobalGame.clothVariantKavi, 0) + 1}";
    }
}
