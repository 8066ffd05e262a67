/// <summary>
/// The pet's sorting game: a pile of bottles, metal and food drops onto the surface one by one; the player takes an item, which
/// floats to the holding spot, and taps a box. An item in its right box stays there, one in a wrong box comes back. When every
/// item lies in its right box the reward is paid. This file holds the operations; the frame is beside it.
/// </summary>
public partial class TamagotchiGame_Sorting : Behaviour
{
    public const int Reward = 250;

    private static readonly Vector3 HoldingSpot = new(10f, 9.5f, 0f), ReturnSpot = new(10f, 9.3f, 0f);

    public Tamagotchi_AddMoney moneyAdd;
    public int energy;

    /// <summary>The boxes for bottles, metal and food.</summary>
    public GameObject box1, box2, box3;

    public Mesh meshItem1, meshItem2, meshItem3;

    /// <summary>Entry 0's object is the template of the others.</summary>
    public TamagotchiGame_Sorting_ItemAnimation[] items = [];

    /// <summary>Height added along a throw into a box.</summary>
    public Curve animaitonItemDrop = Curve.Linear(0f, 0f, 1f, 0f);

    public AudioSource audioBoxDropItem;
    public AudioClip[] soundsBoxDropItem = [];
    public AudioClip[] soundsBoxBottle = [], soundsBoxMetal = [], soundsBoxFood = [];

    [NonSerialized] public GameObject heldItem;

    /// <summary>Delay before the first release.</summary>
    [NonSerialized] public float timeStart;

    [NonSerialized] public float timeItemStart;
    [NonSerialized] public int itemIndexStart;

    /// <summary>The template's copies have been made.</summary>
    [NonSerialized] public bool firstStart;

    /// <summary>The reward has been paid since the last restart.</summary>
    [NonSerialized] public bool won;

    /// <summary>The items' own layer, which an item leaves while it lies in its box.</summary>
    private int itemLayer;

    public void Restart()
    {
        itemIndexStart = 0;
        heldItem = null;
        (timeStart, timeItemStart) = (0.5f, 0f);
        won = false;
        if (!firstStart && items.Length > 0 && items[0].item)
        {
            firstStart = true;
            itemLayer = items[0].item.layer;
            for (int i = 1; i < items.Length; i++)
                items[i].item = Instantiate(items[0].item, items[0].item.transform.parent);
        }
        for (int i = 0; i < items.Length; i++)
        {
            TamagotchiGame_Sorting_ItemAnimation entry = items[i];
            if (!entry.item) continue;
            entry.item.transform.localPosition = new Vector3(0f, 1f + 0.3f * i, 0f);
            (entry.animationPlay, entry.timeAnimation, entry.right, entry.stopAnimaiton) = (false, 0f, false, false);
            int kind = Random.Between(0, 2);
            TamagotchiGame_Sorting_Item item = entry.item.GetComponent<TamagotchiGame_Sorting_Item>();
            if (item) item.RestartPosition(kind, MeshOf(kind), SoundsOf(kind));
            entry.item.layer = itemLayer;
            PaintAsItsBox(entry.item, kind);
        }
        SetBoxesActive(0);
    }

    public void TakeItem(GameObject obj)
    {
        if (!obj) return;
        heldItem = obj;
        TamagotchiGame_Sorting_Item item = obj.GetComponent<TamagotchiGame_Sorting_Item>();
        if (item) item.Take();
        SetBoxesActive(1);
        foreach (TamagotchiGame_Sorting_ItemAnimation entry in items) PetClickTarget.Switch(entry.item, false);
    }

    /// <summary>Throws the item in hand into the box; nothing without an item in hand.</summary>
    public void DropItemBox(GameObject box)
    {
        TamagotchiGame_Sorting_ItemAnimation held = Array.Find(items, e => e.item == heldItem && heldItem);
        if (held == null) return;
        int kind = box == box3 && box3 ? 2 : box == box2 && box2 ? 1 : 0;
        foreach (TamagotchiGame_Sorting_ItemAnimation entry in items)
            if (entry != held) PetClickTarget.Switch(entry.item, true);
        TamagotchiGame_Sorting_Item item = held.item.GetComponent<TamagotchiGame_Sorting_Item>();
        if (item && item.typeItem == kind)
        {
            held.right = true;
            // It lies on its box from now on, and the pointer must reach the box through it.
            held.item.layer = Layers.IgnoreRaycast;
        }
        held.positionStart = held.item.transform.position;
        held.positionEnd = box.transform.position + new Vector3(0f, 0.3f, 0f);
        (held.timeAnimation, held.animationPlay, held.stopAnimaiton) = (0f, true, false);
        if (!won && Array.TrueForAll(items, e => e.right))
        {
            won = true;
            if (moneyAdd) moneyAdd.StartAddMoney(Reward, energy);
            foreach (TamagotchiGame_Sorting_ItemAnimation entry in items) PetClickTarget.Switch(entry.item, false);
        }
        SetBoxesActive(0);
        heldItem = null;
    }

    public void SetBoxesActive(int x)
    {
        PetClickTarget.Switch(box1, x != 0);
        PetClickTarget.Switch(box2, x != 0);
        PetClickTarget.Switch(box3, x != 0);
    }

    /// <summary>An item wears its box's colour, so the player sees where it belongs.</summary>
    private void PaintAsItsBox(GameObject item, int kind)
    {
        GameObject box = kind switch { 0 => box1, 1 => box2, _ => box3 };
        MeshRenderer boxLook = box ? box.GetComponent<MeshRenderer>() : null;
        if (boxLook && item.TryGetComponent(out MeshRenderer look)) look.sharedMaterial = boxLook.sharedMaterial;
    }

    private Mesh MeshOf(int kind) => kind switch { 0 => meshItem1, 1 => meshItem2, _ => meshItem3 };

    private AudioClip[] SoundsOf(int kind) => kind switch { 0 => soundsBoxBottle, 1 => soundsBoxMetal, _ => soundsBoxFood };
}
