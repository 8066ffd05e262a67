/// <summary>
/// Makes the invisible boxes of the scenes visible: every box collider on an active object without a mesh of its own (trigger
/// volumes, invisible walls) gets green edges and, with a fill material, a filled box, in the main camera only (not in mirrors or
/// second cameras). A developer aid with no budget of its own.
/// </summary>
public class ConsoleDrawTriggers : Behaviour
{
    private static readonly Color EdgeColor = new(0f, 1f, 0f, 1f);

    /// <summary>The 12 edges of a box as pairs of corners.</summary>
    public static readonly int[] edges = [0, 1, 1, 2, 2, 3, 3, 0, 4, 5, 5, 6, 6, 7, 7, 4, 0, 4, 1, 5, 2, 6, 3, 7];

    private static readonly int[] Triangles =
        [0, 4, 5, 0, 5, 1, 1, 5, 6, 1, 6, 2, 2, 6, 7, 2, 7, 3, 3, 7, 4, 3, 4, 0, 4, 7, 6, 4, 6, 5, 3, 0, 1, 3, 1, 2];

    private static readonly Vector3[] Signs =
    [
        new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1), new(-1, -1, 1),
        new(-1, 1, -1), new(1, 1, -1), new(1, 1, 1), new(-1, 1, 1),
    ];

    public Material lineMaterial;
    public Material planeMaterial;

    private GameObject fill;

    public void StartComponent(Material line, Material plane) => (lineMaterial, planeMaterial) = (line, plane);

    /// <summary>The world corners of a box collider, numbered as <see cref="edges"/> uses them.</summary>
    public static Vector3[] Corners(BoxCollider box)
    {
        Transform t = box.transform;
        Vector3 centre = t.TransformPoint(box.center);
        Vector3 half = t.lossyScale * box.size * 0.5f;
        var corners = new Vector3[8];
        for (int i = 0; i < 8; i++) corners[i] = centre + t.rotation * (half * Signs[i]);
        return corners;
    }

    /// <summary>The boxes that nothing draws: on active objects without a mesh renderer or a skinned mesh.</summary>
    public static List<BoxCollider> InvisibleBoxes() =>
        [.. FindObjectsOfType<BoxCollider>().Where(box => !box.TryGetComponent(out MeshRenderer _) && !box.TryGetComponent(out SkinnedMeshRenderer _))];

    protected override void LateUpdate()
    {
        if (!lineMaterial || Camera.main is not { } camera || !camera)
        {
            ShowFill(null);
            return;
        }
        List<BoxCollider> boxes = InvisibleBoxes();
        foreach (BoxCollider box in boxes)
        {
            Vector3[] corners = Corners(box);
            for (int e = 0; e < edges.Length; e += 2) Debug.DrawLine(corners[edges[e]], corners[edges[e + 1]], EdgeColor, camera);
        }
        ShowFill(planeMaterial ? boxes : null);
    }

    protected override void OnEnable()
    {
        Camera.onPreRender += ShowFillTo;
        Camera.onPostRender += HideFillAfter;
    }

    protected override void OnDisable()
    {
        Camera.onPreRender -= ShowFillTo;
        Camera.onPostRender -= HideFillAfter;
    }

    protected override void OnDestroy() => Destroy(fill);

    private void ShowFillTo(Camera camera)
    {
        if (fill) fill.GetComponent<MeshRenderer>().forceRenderingOff = !camera.CompareTag("MainCamera");
    }

    private void HideFillAfter(Camera camera)
    {
        if (fill) fill.GetComponent<MeshRenderer>().forceRenderingOff = true;
    }

    // The fill is one mesh in world space on an object of its own at the origin, rebuilt every frame.
    private void ShowFill(List<BoxCollider> boxes)
    {
        if (boxes == null || boxes.Count == 0)
        {
            if (fill) fill.SetActive(false);
            return;
        }
        if (!fill)
        {
            fill = new GameObject("Trigger Display", typeof(MeshFilter), typeof(MeshRenderer));
            DontDestroyOnLoad(fill);
        }
        fill.SetActive(true);
        fill.GetComponent<MeshRenderer>().sharedMaterial = planeMaterial;
        var filter = fill.GetComponent<MeshFilter>();
        Destroy(filter.sharedMesh);
        filter.sharedMesh = BuildMesh(boxes);
    }

    private static Mesh BuildMesh(List<BoxCollider> boxes)
    {
        var vertices = new Vector3[boxes.Count * 8];
        var triangles = new int[boxes.Count * Triangles.Length];
        for (int b = 0; b < boxes.Count; b++)
        {
            Corners(boxes[b]).CopyTo(vertices, b * 8);
            for (int i = 0; i < Triangles.Length; i++) triangles[b * Triangles.Length + i] = Triangles[i] + b * 8;
        }
        var mesh = new Mesh { vertices = vertices, triangles = triangles };
        mesh.RecalculateNormals();
        return mesh;
    }
}
