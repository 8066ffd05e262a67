/// <summary>A piece of food with its bite stages: each bite takes the next stage away, and the bite after the last takes the piece.</summary>
public class Location21_CookingFood : Behaviour
{
    [NonSerialized] public int indexBite;
    public GameObject[] parts = [];
    public ParticleSystem particleBite;

    /// <summary>Hide the stages' renderers instead of destroying them.</summary>
    public bool mesh;

    /// <summary>Whether every stage has been bitten away.</summary>
    public bool Eaten => indexBite >= parts.Length;

    public void Bite()
    {
        if (indexBite < parts.Length) HideStage(parts[indexBite]);
        else Destroy(gameObject);
        indexBite++;
        if (particleBite) particleBite.Play();
    }

    private void HideStage(GameObject stage)
    {
        if (!stage) return;
        if (!mesh)
        {
            Destroy(stage);
            return;
        }
        foreach (Renderer rend in stage.GetComponentsInChildren<Renderer>(true))
            if (rend is MeshRenderer or SkinnedMeshRenderer) rend.enabled = false;
    }
}
