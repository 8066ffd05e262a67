/// <summary>
/// The pet's furniture search, a scripted story step: the scene marks pieces of furniture, the player taps a marked one and it
/// plays its found animation; the scene decides when the search is over and calls <see cref="Finish"/>.
/// </summary>
public class TamagotchiGame_FindFurniture : Behaviour
{
    private const float AddoneDelay = 0.35f;

    public TamagotchiGame_FindFurniture_Object[] furnitures = [];

    /// <summary>Destroyed by <see cref="Finish"/>.</summary>
    public GameObject[] objectsDestroyFinish = [];

    public AudioClip[] soundsFind = [];

    protected override void Start() => Activation(0);

    /// <summary>Marks every piece not yet found, or none.</summary>
    public void Activation(int x)
    {
        foreach (TamagotchiGame_FindFurniture_Object record in furnitures) Mark(record, x != 0);
    }

    public void ActivationObject(GameObject obj)
    {
        if (!obj) return;
        TamagotchiGame_FindFurniture_Object record = Array.Find(furnitures, r => r.furniture == obj);
        if (record != null) Mark(record, true);
    }

    public void ClickFurniture(GameObject obj)
    {
        TamagotchiGame_FindFurniture_Object record = obj ? Array.Find(furnitures, r => r.furniture == obj) : null;
        if (record == null) return;
        PetSound.PlayRandom(obj.GetComponent<AudioSource>(), soundsFind);
        Remove<Trigger_MouseClick>(obj);
        Remove<OutlineHighlighter>(obj);
        Animator animator = obj.GetComponent<Animator>();
        if (animator) animator.enabled = true;
        if (record.frameHint) record.frameHint.Visible(0f);
        if (record.addoneObject) record.timeAddone = AddoneDelay;
    }

    /// <summary>Strips every piece of what made it searchable and removes the search's own objects.</summary>
    public void Finish()
    {
        foreach (TamagotchiGame_FindFurniture_Object record in furnitures)
        {
            GameObject piece = record.furniture;
            if (!piece) continue;
            Remove<Trigger_MouseClick>(piece);
            Remove<Animator>(piece);
            Remove<OutlineHighlighter>(piece);
            Remove<AudioSource>(piece);
            Remove<Animator_Functions>(piece);
            if (record.addoneObject) Destroy(record.addoneObject);
        }
        foreach (GameObject other in objectsDestroyFinish)
            if (other) Destroy(other);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        foreach (TamagotchiGame_FindFurniture_Object record in furnitures)
        {
            if (record.timeAddone <= 0f) continue;
            record.timeAddone = MathF.Max(record.timeAddone - Time.deltaTime, 0f);
            if (record.timeAddone == 0f && record.addoneObject) record.addoneObject.SetActive(true);
        }
    }

    private static void Mark(TamagotchiGame_FindFurniture_Object record, bool on)
    {
        Trigger_MouseClick click = record.furniture ? record.furniture.GetComponent<Trigger_MouseClick>() : null;
        if (!click) return;
        click.ActivatedObject(on);
        if (record.frameHint) record.frameHint.Visible(on ? 1f : 0f);
    }

    private static void Remove<T>(GameObject piece) where T : Component
    {
        T component = piece.GetComponent<T>();
        if (component) Destroy(component);
    }
}
