/// <summary>Chapter 15's own script: a face that turns into a mannequin's, keeping its outline colour.</summary>
public class Location15 : Behaviour
{
    private const string Outline = "_OutlineColor";

    public SkinnedMeshRenderer rendFace;
    public Mesh meshFaceManeken;
    public Material materialFaceManeken;
    public GameEvent eventRechangeFace = new();

    /// <summary>The scene the chapter's way out leads to.</summary>
    public string nameSceneNext = "Location16";

    public void RechangeFace()
    {
        if (!rendFace) return;
        Color outline = rendFace.sharedMaterial && rendFace.sharedMaterial.HasProperty(Outline) ? rendFace.sharedMaterial.GetColor(Outline) : Color.Black;
        rendFace.sharedMesh = meshFaceManeken;
        rendFace.material = materialFaceManeken;
        if (rendFace.material) rendFace.material.SetColor(Outline, outline);
        eventRechangeFace.Invoke();
    }

    public void Leave() => BlackScreen.current.NextLevel(SceneManager.sceneNames.Contains(nameSceneNext) ? nameSceneNext : "SceneMenu");
}
