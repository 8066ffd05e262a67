/// <summary>Destroys the objects that need more world detail than is set. They return only with their scene.</summary>
public class Options_QualityWorld : Behaviour
{
    public GameObject[] objectLevel1 = [];
    public GameObject[] objectLevel2 = [];

    public void StartSeetings()
    {
        Apply(objectLevel1, 1);
        Apply(objectLevel2, 2);
    }

    protected override void Start() => StartSeetings();

    private static void Apply(GameObject[] objects, int level)
    {
        foreach (GameObject detail in objects)
        {
            if (GlobalGame.qualityWorld < level) Destroy(detail);
            else if (detail) detail.SetActive(true);
        }
    }
}
