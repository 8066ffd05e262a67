/// <summary>One piece of the torn paper: where it lies when the sheet is whole, and where it goes on the glue sheet.</summary>
[Serializable]
public class Location11_BlackRoom_Puzle
{
    /// <summary>The piece, with its <see cref="Location11_PaperPart"/>, magnet and audio source.</summary>
    public GameObject puzle;

    /// <summary>Where it lies relative to piece 0 in the whole sheet.</summary>
    public Vector3 positionForFull;

    [NonSerialized] public bool addedTable;
    public Transform originalForGlue;
    [NonSerialized] public Vector3 posWas;
    [NonSerialized] public Quaternion rotWas = Quaternion.Identity;
}
