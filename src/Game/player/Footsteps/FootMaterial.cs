/// <summary>The steps on one kind of floor.</summary>
public class FootMaterial
{
    public AudioClip[] soundsFoot = [];
    public float volume;
}
