/// <summary>A posed hand placed in a scene or on an item, for the arm that reaches there.</summary>
public class PlayerHandIK_Prefab : Behaviour
{
    /// <summary>The finger bones, in the order of the hand they pose.</summary>
    public Transform[] transforms = [];

    public bool rightHand;

    /// <summary>Shows the pose while a scene is built; gone once it starts.</summary>
    public GameObject mesh;

    protected override void Start()
    {
        if (mesh) Destroy(mesh);
    }
}
