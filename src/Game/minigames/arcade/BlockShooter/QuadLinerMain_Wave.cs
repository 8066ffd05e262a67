/// <summary>One wave of the block shooter: its seconds, and the columns of its plain and its shielded blocks.</summary>
[Serializable]
public class QuadLinerMain_Wave
{
    /// <summary>Its indicator square, made at each restart.</summary>
    [NonSerialized] public GameObject caseWave;

    public float time = 5f;
    public List<int> enemys = [];
    public List<int> enemysShield = [];
}
