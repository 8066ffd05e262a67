/// <summary>An extra object of a model and the index of its look among a variant's add-ons.</summary>
public class KaviClothesAddon_Object
{
    public Renderer objectMesh;
    public int indexAddon;
}
