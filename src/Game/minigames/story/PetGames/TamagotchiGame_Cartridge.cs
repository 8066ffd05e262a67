/// <summary>
/// The pet's cartridge repair: three cartridges drop onto the table; the player takes one, turns it by dragging, unscrews its four
/// screws, lifts its top shell and clicks its board. The third repaired cartridge pays the reward. This file holds the game's
/// operations; holding and turning the taken cartridge are beside it.
/// </summary>
public partial class TamagotchiGame_Cartridge : Behaviour
{
    public const int Reward = 150;

    private const float DragThreshold = 0.05f, ZoomIn = 0.5f, ZoomOut = 1.5f;
    private static readonly float[] Heights = [1.25f, 1.1f, 0.95f];
    private static readonly Vector3 AsidePlace = new(0.8f, 1f, -1.5f);

    public Tamagotchi_AddMoney moneyAdd;
    public int energy;
    public AudioSource audioTrash;

    [NonSerialized] public bool cassette1Ready, cassette2Ready, cassette3Ready;
    [NonSerialized] public GameObject takeCassette;

    /// <summary>How long the button has been held, up to the threshold that makes a press a drag.</summary>
    [NonSerialized] public float rotationTime;

    public GameObject cartridge1, cartridge2, cartridge3;

    /// <summary>The point before the camera that holds and turns the taken cartridge.</summary>
    public Transform targetRotation;

    private bool started;

    private Tamagotchi_MiniGame host => GetComponent<Tamagotchi_MiniGame>();

    protected override void Start()
    {
        if (!started) RestartGame();
    }

    public void RestartGame()
    {
        started = true;
        takeCassette = null;
        (cassette1Ready, cassette2Ready, cassette3Ready) = (false, false, false);
        GameObject[] all = [cartridge1, cartridge2, cartridge3];
        for (int i = 0; i < all.Length; i++)
        {
            GameObject cartridge = all[i];
            if (!cartridge) continue;
            cartridge.transform.SetParent(transform, keepWorld: false);
            cartridge.SetActive(false);
            cartridge.transform.localPosition = new Vector3(0f, Heights[i], -1.5f);
            cartridge.transform.localRotation = Quaternion.Euler(90f, 180f + Random.Between(-70, 69), 0f);
            SetBody(cartridge, kinematic: false, collider: true);
            TamagotchiGame_Cartridge_Cartridge parts = cartridge.GetComponent<TamagotchiGame_Cartridge_Cartridge>();
            if (parts) parts.Restart();
        }
    }

    /// <summary>Drops the cartridges onto the table.</summary>
    public void SwitchPut()
    {
        foreach (GameObject cartridge in new[] { cartridge1, cartridge2, cartridge3 })
        {
            if (!cartridge) continue;
            cartridge.SetActive(true);
            PetClickTarget.Switch(cartridge, true);
        }
    }

    public void TakeCassette(GameObject cartridge)
    {
        if (!cartridge || takeCassette) return;
        takeCassette = cartridge;
        foreach (GameObject other in new[] { cartridge1, cartridge2, cartridge3 })
        {
            if (!other) continue;
            PetClickTarget.Switch(other, false);
            OutlineHighlighter outline = other.GetComponent<OutlineHighlighter>();
            if (outline) outline.enabled = false;
        }
        SetBody(cartridge, kinematic: true, collider: false);
        TamagotchiGame_Cartridge_Cartridge parts = cartridge.GetComponent<TamagotchiGame_Cartridge_Cartridge>();
        if (parts) parts.Take();
        if (targetRotation)
        {
            targetRotation.rotation = Quaternion.Identity;
            cartridge.transform.SetParent(targetRotation);
        }
        if (host) host.size = ZoomIn;
    }

    /// <summary>A cartridge reports itself repaired; the third pays the reward once.</summary>
    public void CasseteReady(GameObject cartridge)
    {
        bool allBefore = cassette1Ready && cassette2Ready && cassette3Ready;
        if (cartridge == cartridge1) cassette1Ready = true;
        else if (cartridge == cartridge2) cassette2Ready = true;
        else if (cartridge == cartridge3) cassette3Ready = true;
        if (!allBefore && cassette1Ready && cassette2Ready && cassette3Ready && moneyAdd) moneyAdd.StartAddMoney(Reward, energy);
        LayAside(cartridge);
        if (!cassette1Ready) PetClickTarget.Switch(cartridge1, true);
        if (!cassette2Ready) PetClickTarget.Switch(cartridge2, true);
        if (!cassette3Ready) PetClickTarget.Switch(cartridge3, true);
        takeCassette = null;
        if (host) host.size = ZoomOut;
    }

    public void Trash()
    {
        if (audioTrash) audioTrash.Play();
    }

    /// <summary>Puts a repaired cartridge down on the table's far side: left in the hand's pivot, it would hang in front of the
    /// next one taken and hide its screws.</summary>
    private void LayAside(GameObject cartridge)
    {
        if (!cartridge) return;
        int repaired = (cassette1Ready ? 1 : 0) + (cassette2Ready ? 1 : 0) + (cassette3Ready ? 1 : 0);
        cartridge.transform.SetParent(transform, keepWorld: false);
        cartridge.transform.localPosition = AsidePlace + new Vector3(0f, 0.1f * repaired, 0f);
        cartridge.transform.localRotation = Quaternion.Euler(-90f, 180f, 0f);
        SetBody(cartridge, kinematic: false, collider: true);
    }

    private static void SetBody(GameObject cartridge, bool kinematic, bool collider)
    {
        Rigidbody body = cartridge.GetComponent<Rigidbody>();
        if (body) body.isKinematic = kinematic;
        BoxCollider box = cartridge.GetComponent<BoxCollider>();
        if (box) box.enabled = collider;
    }
}
