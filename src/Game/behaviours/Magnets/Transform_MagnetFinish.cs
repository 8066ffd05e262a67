/// <summary>Lets a set of magnets go: each target goes to the parent paired with it, and the magnets are removed.</summary>
public class Transform_MagnetFinish : Behaviour
{
    public Transform_Magnet[] magnets = [];

    /// <summary>Paired with <see cref="magnets"/> by index.</summary>
    public Transform[] parents = [];

    public void Finish()
    {
        for (int i = 0; i < magnets.Length; i++)
            if (magnets[i]) magnets[i].FinishSetParent(i < parents.Length ? parents[i] : null);
        Destroy(this);
    }
}
