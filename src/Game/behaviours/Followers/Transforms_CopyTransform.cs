/// <summary>After every update, gives each transform of one list the world pose of its partner in another.</summary>
public class Transforms_CopyTransform : Behaviour
{
    public Transform[] copy = [];

    /// <summary>Paired with <see cref="copy"/> by index.</summary>
    public Transform[] paste = [];

    protected override void LateUpdate()
    {
        if (copy == null) return;
        for (int i = 0; i < copy.Length && i < paste.Length; i++)
            if (copy[i] && paste[i]) copy[i].SetPositionAndRotation(paste[i].position, paste[i].rotation);
    }
}
