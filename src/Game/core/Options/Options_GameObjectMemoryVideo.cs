/// <summary>Takes objects away on a device with no more than <see cref="lessMemory"/> megabytes of graphics memory.</summary>
public class Options_GameObjectMemoryVideo : Behaviour
{
    public int lessMemory;
    public GameObject[] obejcts = [];

    /// <summary>Destroys them rather than deactivating them.</summary>
    public bool destroyObjects;

    protected override void Start()
    {
        if (lessMemory < SystemInfo.graphicsMemorySize)
        {
            Destroy(this);
            return;
        }
        foreach (GameObject heavy in obejcts)
        {
            if (destroyObjects) Destroy(heavy);
            else if (heavy) heavy.SetActive(false);
        }
    }
}
