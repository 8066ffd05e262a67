using System.Globalization;

/// <summary>
/// The looping house's controller: each seam crossing moves the player back into the same copy of the room and counts the rooms
/// passed, shows the count, fires the rooms' events, carries the broken Kavi and the creature along, mirrors one light onto
/// another and changes the windows' looks in scripted steps.
/// </summary>
public class Location8_InfinityRoom : Behaviour
{
    private const int GroupAFirst = 0, GroupBFirst = 3, Windows = 9, Materials = 8, LightCopyEvery = 9;
    private static readonly Vector3 windowSpot = new(-9.056f, 0f, -14.818f);
    private const float WindowYawRadians = 5.7381186f;

    [NonSerialized] public Transform playerT;
    [NonSerialized] public bool canNextIndex = true;
    [NonSerialized] public int indexRoom;
    [NonSerialized] public int indexDigitalInfo = 2;

    public Loc8_Room[] roomsEvents = [];
    public Text textDigitalInfo;
    [NonSerialized] public bool teleportRandomKavi, teleportRandomKaviWindow;
    [NonSerialized] public int indexRun;

    public Location8_KaviBrokeLife kaviLife;
    public GameEvent eventKaviWindow = new();
    public GameObject[] dialogueRun = [];
    public Location8_SlouchLife slouchLife;

    /// <summary>Group A is renderers 0-2, group B 3-8; the first of each has two material slots.</summary>
    public Renderer[] windows = [];

    /// <summary>Looks 0-3 in slots 0-3, their second colours in 4-7.</summary>
    public Material[] materialsForWindows = [];

    [NonSerialized] public int timeLightUpdate;
    public Light LightCopy, LightPaste;

    private readonly Material[] pair = new Material[2];

    protected override void Start()
    {
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
    }

    /// <summary>The seam: the player passes into the next copy of the room.</summary>
    public void StartNextRoom()
    {
        ShiftPlayer();
        if (canNextIndex)
        {
            indexRoom++;
            indexDigitalInfo++;
            foreach (Loc8_Room room in roomsEvents)
            {
                if (room == null || room.numberRoom != indexRoom) continue;
                room.eventEnter.Invoke();
                break;
            }
        }
        if (teleportRandomKavi && kaviLife) kaviLife.TeleportRandom();
        if (teleportRandomKaviWindow) KaviWindowTeleport();
        if (slouchLife && slouchLife.gameObject.activeInHierarchy) slouchLife.SlouchBack();
        if (textDigitalInfo) textDigitalInfo.text = DisplayText(indexDigitalInfo);
    }

    /// <summary>The count as the display shows it: two digits at least.</summary>
    public static string DisplayText(int count) => count.ToString(count <= 9 ? "00" : "0", CultureInfo.InvariantCulture);

    public void CanNext(bool x) => canNextIndex = x;

    public void TimeRoom(int x) => indexRoom = x;

    /// <summary>Random spots on every crossing; once switched off, the window spot for good.</summary>
    public void KaviTeleportActive(bool x)
    {
        teleportRandomKavi = x;
        if (!x) teleportRandomKaviWindow = true;
    }

    public void KaviWindowTeleport()
    {
        if (!kaviLife) return;
        if (kaviLife.kaaviPerson) kaviLife.kaaviPerson.AiShraplyStop();
        eventKaviWindow.Invoke();
        kaviLife.kavi.SetPositionAndRotation(windowSpot, Quaternion.Euler(0f, WindowYawRadians * Mathf.Rad2Deg, 0f));
    }

    public void TalkWindow()
    {
        if (indexRun >= dialogueRun.Length) return;
        if (dialogueRun[indexRun]) dialogueRun[indexRun].SetActive(true);
        indexRun++;
    }

    /// <summary>Gives the windows one of their scripted looks, steps 0 to 4.</summary>
    public void WindowStep(int step)
    {
        if (step is < 0 or > 4) return;
        if (windows.Length < Windows || materialsForWindows.Length < Materials)
            DataWarning.Once(this, $"the window steps want {Windows} windows and {Materials} materials, and have {windows.Length} and {materialsForWindows.Length}: the missing ones are left out");
        int? lookA = step switch { 0 or 2 => 0, 1 => 3, _ => null };
        int? lookB = step switch { 0 => 0, 3 => 1, 4 => 2, _ => null };
        if (lookA is int a) Look(GroupAFirst, 2, 0, a);
        if (lookB is int b) Look(GroupBFirst, 3, 2, b);
    }

    protected override void LateUpdate()
    {
        if (timeLightUpdate++ != LightCopyEvery || !LightCopy || !LightPaste) return;
        timeLightUpdate = 0;
        LightPaste.color = LightCopy.color;
        LightPaste.intensity = LightCopy.intensity;
        LightPaste.range = LightCopy.range;
        LightPaste.enabled = LightCopy.intensity > 0f;
    }

    private void ShiftPlayer()
    {
        if (!playerT) return;
        Vector3 position = playerT.position + Location8_SlouchLife.Shift;
        playerT.position = position;
        if (playerT.TryGetComponent(out PlayerMove move)) move.TeleportPlayer(position, playerT.eulerAngles.Y);
    }

    /// <summary>Look k of a group: its first renderer takes k and k+4, its middle ones k+4, its trailing ones k.</summary>
    private void Look(int first, int middles, int trailings, int k)
    {
        Material main = MaterialAt(k), second = MaterialAt(k + 4);
        Renderer head = WindowAt(first);
        if (head && main && second)
        {
            (pair[0], pair[1]) = (main, second);
            head.sharedMaterials = pair;
        }
        for (int i = first + 1; i <= first + middles; i++) SetFirstSlot(WindowAt(i), second);
        for (int i = first + middles + 1; i <= first + middles + trailings; i++) SetFirstSlot(WindowAt(i), main);
    }

    private Renderer WindowAt(int i) => i < windows.Length ? windows[i] : null;

    private Material MaterialAt(int i) => i < materialsForWindows.Length ? materialsForWindows[i] : null;

    private static void SetFirstSlot(Renderer renderer, Material material)
    {
        if (!renderer || !material) return;
        Material[] slots = renderer.sharedMaterials;
        if (slots.Length == 0) slots = new Material[1];
        slots[0] = material;
        renderer.sharedMaterials = slots;
    }
}
