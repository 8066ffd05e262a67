/// <summary>One cell of the pipe board.</summary>
public class TamagotchiGame_Chip_Case
{
    /// <summary>The cell's clickable object; a placed piece becomes its child.</summary>
    public GameObject obejctCase;

    [NonSerialized] public GameObject objectPlita;

    /// <summary>0..1 clock of the placed piece dropping in.</summary>
    [NonSerialized] public float timeAnimation;

    [NonSerialized] public bool soundPut;
}
