/// <summary>
/// The developer scene that shows the figures one at a time, so they can be checked by eye: left and right arrows change the
/// figure, up and down its clip, B its blend shape, dragging with the mouse turns it, and Escape goes back to the menu.
/// </summary>
public class FigureViewer : Behaviour
{
    private const float DegreesPerMouseStep = 4f;
    private const string MenuScene = "SceneMenu";

    public FigureViewerEntry[] figures = [];

    /// <summary>Plays any clip in its one slot "Clip".</summary>
    public AnimatorController controller;

    /// <summary>Turns under the mouse; the figures stand on it.</summary>
    public Transform stand;

    public Text label;

    private int figureIndex, clipIndex, shapeIndex = -1;
    private AnimatorOverrideController[] players = [];

    private FigureViewerEntry shown => figures[figureIndex];

    private SkinnedMeshRenderer face =>
        shown.figure.GetComponentsInChildren<SkinnedMeshRenderer>().FirstOrDefault(part => part.sharedMesh.blendShapeCount > 0);

    public void Show(int index)
    {
        figureIndex = (int)Mathf.Repeat(index, figures.Length);
        for (int i = 0; i < figures.Length; i++) figures[i].figure.SetActive(i == figureIndex);
        (clipIndex, shapeIndex) = (0, -1);
        Refresh();
    }

    public void PlayClip(string clipName) => StepClip(Array.FindIndex(shown.clips, clip => clip.name == clipName) - clipIndex);

    /// <summary>Shows one blend shape at full weight; "" shows none.</summary>
    public void ShowShape(string shapeName)
    {
        shapeIndex = face ? face.sharedMesh.GetBlendShapeIndex(shapeName) : -1;
        Refresh();
    }

    protected override void Start()
    {
        players = [.. figures.Select(entry => new AnimatorOverrideController(controller))];
        for (int i = 0; i < figures.Length; i++) figures[i].figure.GetComponent<Animator>().controller = players[i];
        Show(0);
    }

    protected override void Update()
    {
        if (MobileInput.GetKeyDown(KeyCode.RightArrow)) Show(figureIndex + 1);
        if (MobileInput.GetKeyDown(KeyCode.LeftArrow)) Show(figureIndex - 1);
        if (MobileInput.GetKeyDown(KeyCode.UpArrow)) StepClip(-1);
        if (MobileInput.GetKeyDown(KeyCode.DownArrow)) StepClip(1);
        if (MobileInput.GetKeyDown(KeyCode.B)) StepShape();
        if (MobileInput.GetKeyDown(KeyCode.Escape)) SceneManager.LoadScene(MenuScene);
        if (MobileInput.GetMouseButton(0))
            stand.localRotation *= Quaternion.Euler(0f, -MobileInput.GetAxis("Mouse X") * DegreesPerMouseStep, 0f);
    }

    private void StepClip(int step)
    {
        if (shown.clips.Length == 0) return;
        clipIndex = (int)Mathf.Repeat(clipIndex + step, shown.clips.Length);
        Refresh();
    }

    private void StepShape()
    {
        int count = face ? face.sharedMesh.blendShapeCount : 0;
        shapeIndex = shapeIndex + 1 < count ? shapeIndex + 1 : -1;
        Refresh();
    }

    private void Refresh()
    {
        AnimationClip clip = shown.clips.ElementAtOrDefault(clipIndex);
        players[figureIndex]["Clip"] = clip;
        shown.figure.GetComponent<Animator>().Play("Clip", 0, 0f);
        SkinnedMeshRenderer faceNow = face;
        for (int i = 0; faceNow && i < faceNow.sharedMesh.blendShapeCount; i++) faceNow.SetBlendShapeWeight(i, i == shapeIndex ? 100f : 0f);
        string shape = faceNow && shapeIndex >= 0 ? faceNow.sharedMesh.GetBlendShapeName(shapeIndex) : "none";
        label.text = $"{shown.figure.name}    clip: {(clip ? clip.name : "none")}    shape: {shape}\n"
            + "left/right: figure    up/down: clip    B: blend shape    drag: turn    Esc: menu";
    }
}
