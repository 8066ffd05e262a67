// The entry lock: its nodes built one by one with their lines, the selection ring moved along the graph, three nodes lit, and the
// result a second later.
public partial class GamesCore_Main
{
    private const int LitCount = 3;
    private const float LineWidth = 0.005f, LineGap = 0.03f, TowardViewer = -0.01f;
    private static readonly ShaderProperty MainTex = "_MainTex";
    private static readonly (string button, string arrow)[] Directions = [("Right", "Right"), ("Left", "Left"), ("Up", "Up"), ("Down", "Down")];

    public void StartEntryCircles() => (timeInstantiate, indexInstantiate) = (BuildStep, 1);

    private GamesCore_Main_Sphere selectedSphere => spheres[indexInstantiate];

    /// <summary>One node every <see cref="BuildStep"/>; after the last, the lock takes input and the lines are laid.</summary>
    private void BuildLock(float dt)
    {
        if (timeInstantiate <= 0f || spheres.Length == 0 || !spheres[0].sphere) return;
        timeInstantiate -= dt;
        if (timeInstantiate > 0f) return;
        timeInstantiate = BuildStep;
        if (indexInstantiate < spheres.Length) BuildSphere(spheres[indexInstantiate++]);
        if (indexInstantiate < spheres.Length) return;
        (playEntry, timeInstantiate, indexInstantiate, countChangesSphere) = (true, 0f, 1, 0);
        if (sphereChange) sphereChange.gameObject.SetActive(true);
        PlaceRing();
        for (int i = 1; i < spheres.Length; i++)
            if (spheres[i].indexParent != 0) LayLine(spheres[i], spheres[spheres[i].indexParent]);
    }

    private void BuildSphere(GamesCore_Main_Sphere node)
    {
        RectTransform template = spheres[0].sphere;
        RectTransform built = Instantiate(template.gameObject, template.parent).GetComponent<RectTransform>();
        built.gameObject.SetActive(true);
        (built.anchoredPosition, built.sizeDelta) = (node.position, new Vector2(8f, 8f));
        if (built.TryGetComponent(out Image picture))
        {
            picture.sprite = spheresDeactive;
            if (node.isLine) picture.enabled = false;
        }
        node.sphere = built;
    }

    /// <summary>A line from the node to its parent, a little toward the viewer and short of both ends, fading in from no width.</summary>
    private void LayLine(GamesCore_Main_Sphere node, GamesCore_Main_Sphere parent)
    {
        if (!node.sphere || !parent.sphere || !node.sphere.TryGetComponent(out LineRenderer line)) return;
        Vector3 lift = transform.forward * TowardViewer;
        Vector3 a = node.sphere.position + lift, b = parent.sphere.position + lift;
        line.positionCount = 2;
        line.SetPosition(0, a + Along(a, b) * LineGap);
        line.SetPosition(1, b + Along(b, a) * LineGap);
        (line.enabled, line.widthMultiplier) = (true, 0f);
    }

    private static Vector3 Along(Vector3 from, Vector3 to) =>
        (to - from).Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(to - from);

    /// <summary>Lines fade in over a second and the nodes grow to their size.</summary>
    private void GrowLock(float dt)
    {
        for (int i = 1; i < spheres.Length; i++)
        {
            RectTransform node = spheres[i].sphere;
            if (!node) continue;
            if (node.TryGetComponent(out LineRenderer line) && line.widthMultiplier < LineWidth)
                line.widthMultiplier = MathF.Min(LineWidth, line.widthMultiplier + dt * LineWidth);
            node.sizeDelta += (new Vector2(18f, 18f) - node.sizeDelta) * Mathf.Clamp01(dt * 3f);
        }
    }

    private void LockInput(float dt)
    {
        if (sphereChange) sphereChange.sizeDelta += (new Vector2(30f, 30f) - sphereChange.sizeDelta) * Mathf.Clamp01(dt * 8f);
        Offer();
        if (PressedDirection() is { } direction)
        {
            int next = NeighbourOf(selectedSphere, direction);
            if (next == 0) return;
            indexInstantiate = next;
            PlaceRing();
            if (selectedSphere.sphere) selectedSphere.sphere.sizeDelta = new Vector2(20f, 20f);
            return;
        }
        if (!MobileInput.GetButtonDown("Interactive")) return;
        Light(selectedSphere);
        if (countChangesSphere < LitCount) return;
        (playEntry, timeEntryReady) = (false, 1f);
        entryReady = keySpheres.All(index => index < spheres.Length && IsLit(spheres[index]));
        if (entryReady || !GlobalTag.world || !GlobalTag.world.TryGetComponent(out WorldPlayer view)) return;
        view.CameraFOVLerpReset();
        view.CameraLerpOtherTargetStop();
    }

    /// <summary>The first direction pressed in this frame, in the order right, left, up, down.</summary>
    private static string PressedDirection()
    {
        foreach ((string button, _) in Directions)
            if (MobileInput.GetGameplayButtonDown(button)) return button;
        return null;
    }

    private static int NeighbourOf(GamesCore_Main_Sphere node, string direction) => direction switch
    {
        "Right" => node.indexSphereRight,
        "Left" => node.indexSphereLeft,
        "Up" => node.indexSphereUp,
        _ => node.indexSphereDown,
    };

    private bool IsLit(GamesCore_Main_Sphere node) =>
        node.sphere && node.sphere.TryGetComponent(out Image picture) && picture.sprite == spheresActive && spheresActive;

    /// <summary>Lights the node; a lit node is not lit again, so an attempt always lights three different nodes.</summary>
    private void Light(GamesCore_Main_Sphere node)
    {
        if (!node.sphere || IsLit(node) || !node.sphere.TryGetComponent(out Image picture)) return;
        PlayVaried(audioApplyCircle);
        node.sphere.sizeDelta = new Vector2(30f, 30f);
        if (sphereChange) sphereChange.sizeDelta = new Vector2(36f, 36f);
        picture.sprite = spheresActive;
        countChangesSphere++;
    }

    /// <summary>The ring on the selected node, with an arrow toward each neighbour it has.</summary>
    private void PlaceRing()
    {
        if (!sphereChange) return;
        GamesCore_Main_Sphere node = selectedSphere;
        (sphereChange.anchoredPosition, sphereChange.sizeDelta) = (node.position, new Vector2(36f, 36f));
        foreach ((string button, string arrow) in Directions)
            if (sphereChange.Find(arrow) is { } shown) shown.gameObject.SetActive(NeighbourOf(node, button) != 0);
        PlayVaried(sphereChange.GetComponent<AudioSource>());
    }

    /// <summary>All the lines scroll together at one unit a second.</summary>
    private void ScrollLines(float dt)
    {
        vectorOffsetLine.X += dt;
        if (vectorOffsetLine.X > 1f) vectorOffsetLine = Vector2.Zero;
        if (spheres.Length > 0 && spheres[0].sphere && spheres[0].sphere.TryGetComponent(out LineRenderer line) && line.sharedMaterial)
            line.sharedMaterial.SetTextureOffset(MainTex, vectorOffsetLine);
    }

    /// <summary>A second after the third node: the nodes go, and the folders open or the entry is refused.</summary>
    private void LockResult(float dt)
    {
        if (timeEntryReady <= 0f) return;
        timeEntryReady -= dt;
        if (timeEntryReady > 0f) return;
        timeEntryReady = 0f;
        for (int i = 1; i < spheres.Length; i++)
            if (spheres[i].sphere)
            {
                Destroy(spheres[i].sphere.gameObject);
                spheres[i].sphere = null;
            }
        if (screenEntry) screenEntry.SetActive(false);
        GameObject next = entryReady ? screenFolders : screenDontEntry;
        if (next)
        {
            next.SetActive(true);
            Type(next);
        }
        if (entryReady) return;
        if (++coutDontEntry == 2) eventTwoDontEntry.Invoke();
    }
}
