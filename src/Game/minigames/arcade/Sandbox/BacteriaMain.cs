/// <summary>
/// The cell sandbox: the player steers a soft cell over a plane seen from high above, while morsels and other cells drift in at
/// the edge of the view and whatever drifts far away is cleared. There is no score and no end.
/// </summary>
public class BacteriaMain : Behaviour
{
    private const float Plane = 50f, CameraHeight = 150f, CameraEasing = 10f, PointerReach = 70f, LookHeight = 70f;
    private const float ClearEvery = 3f, SpawnReach = 100f, SpawnMargin = 10f, CellChance = 0.25f;

    /// <summary>One kind of computer cell; the spawn choice among them is uniform, whatever the chance says.</summary>
    [Serializable]
    public class BacteriaEnemy
    {
        public float chance = 1f;
        public GameObject bacteria;
    }

    public Vector3 positionPlayerCenter;
    public Transform cameraPlayer;
    public BacteriaBody playerBactery;
    public Vector3 positionMouse;
    public LayerMask mouseLayer;
    public float timeLookOnMouse;
    [NonSerialized] public List<GameObject> obejctInWorld = [];
    public GameObject worldObject;
    public float timeClear, timeGenerationFood;
    public List<GameObject> littleFoods = [];
    public List<BacteriaEnemy> bacteria = [];

    /// <summary>Half the working area, in world units.</summary>
    public Vector2 screenSize;

    /// <summary>A direction on the plane from two draws in [-10, 10]; none when they nearly cancel.</summary>
    public static Vector3 RandomPlaneDirection()
    {
        var d = new Vector2(Random.Between(-10f, 10f), Random.Between(-10f, 10f));
        return d.Length() <= 1e-5f ? Vector3.Zero : new Vector3(d.X, 0f, d.Y) / d.Length();
    }

    protected override void Start()
    {
        timeLookOnMouse = Random.Between(-10f, -5f);
        playerBactery.StartComponent(this);
        worldObject = new GameObject("World");
        worldObject.transform.SetParent(transform, false);
        worldObject.transform.localPosition = new Vector3(0f, Plane, 0f);
        obejctInWorld.Clear();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        positionPlayerCenter = playerBactery.GetPositionCenter();
        Vector3 at = cameraPlayer.position;
        float ease = Mathf.Clamp01(CameraEasing * dt);
        cameraPlayer.position = new Vector3(at.X + (positionPlayerCenter.X - at.X) * ease, CameraHeight, at.Z + (positionPlayerCenter.Z - at.Z) * ease);

        if (MobileInput.GetGameplayAxis("Vertical") > 0f) playerBactery.MoveForward(1);
        float turn = MobileInput.GetGameplayAxis("Horizontal");
        if (turn != 0f) playerBactery.MoveRotate(turn > 0f ? 1 : -1);

        LookAtPointer(dt);

        timeGenerationFood -= dt;
        if (timeGenerationFood < 0f) Spawn();
        timeClear += dt;
        if (timeClear >= ClearEvery) Clear();
    }

    protected override void FixedUpdate()
    {
        if (!cameraPlayer.TryGetComponent(out Camera view)) return;
        if (Physics.Raycast(view.ScreenPointToRay(MobileInput.mousePosition), out RaycastHit hit, PointerReach, mouseLayer))
            positionMouse = hit.point;
    }

    /// <summary>The eyes follow the pointer for 3 to 10 s, then look about freely for as long.</summary>
    private void LookAtPointer(float dt)
    {
        if (timeLookOnMouse > 0f)
        {
            timeLookOnMouse -= dt;
            if (timeLookOnMouse <= 0f) timeLookOnMouse = Random.Between(-10f, -3f);
            return;
        }
        playerBactery.EyeLook(new Vector3(positionMouse.X, LookHeight, positionMouse.Z));
        timeLookOnMouse += dt;
        if (timeLookOnMouse > 0f) timeLookOnMouse = Random.Between(3f, 10f);
    }

    /// <summary>Something new comes in just outside the edge of the view.</summary>
    public void Spawn()
    {
        timeGenerationFood = Random.Between(0.5f, 2f);
        screenSize = new Vector2(Screen.width / 40f, Screen.height / 40f);
        Vector3 d = RandomPlaneDirection();
        float x = Mathf.Clamp(SpawnReach * d.X, -(screenSize.X + SpawnMargin), screenSize.X + SpawnMargin);
        float z = Mathf.Clamp(SpawnReach * d.Z, -(screenSize.Y + SpawnMargin), screenSize.Y + SpawnMargin);

        bool cell = Random.value < CellChance;
        GameObject template = cell
            ? (bacteria.Count > 0 ? bacteria[Random.Between(0, bacteria.Count - 1)].bacteria : null)
            : (littleFoods.Count > 0 ? littleFoods[Random.Between(0, littleFoods.Count - 1)] : null);
        if (!template) return;

        var place = new Vector3(positionPlayerCenter.X + x, Plane, positionPlayerCenter.Z + z);
        Quaternion turn = cell ? Quaternion.Euler(-90f, 0f, Random.Between(0f, 360f)) : Quaternion.Identity;
        GameObject copy = Instantiate(template, place, turn, worldObject.transform);
        obejctInWorld.Add(copy);
        if (cell && copy.TryGetComponent(out BacteriaBody body)) body.StartComponent(this);
    }

    /// <summary>Removes what has drifted far from the player's cell.</summary>
    public void Clear()
    {
        timeClear = 0f;
        screenSize = new Vector2(Screen.width / 15f, Screen.height / 15f);
        for (int i = obejctInWorld.Count - 1; i >= 0; i--)
        {
            GameObject each = obejctInWorld[i];
            if (!each)
            {
                obejctInWorld.RemoveAt(i);
                continue;
            }
            Vector3 at = each.TryGetComponent(out BacteriaBody body) ? body.GetPositionCenter() : each.transform.position;
            if (MathF.Abs(at.X - positionPlayerCenter.X) <= screenSize.X && MathF.Abs(at.Z - positionPlayerCenter.Z) <= screenSize.Y) continue;
            Destroy(each);
            obejctInWorld.RemoveAt(i);
        }
    }
}
