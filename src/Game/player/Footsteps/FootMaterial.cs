/// <summary>The steps on one kind of floor.</summary>
public class FootMaterial
{
    public AudioClip[] soundsFoot = [];

    /// <summary>Copied at a walking step and at a running step; either may be empty.</summary>
    public GameObject particleFoot, particleFootRun;

    public float volume;
}
