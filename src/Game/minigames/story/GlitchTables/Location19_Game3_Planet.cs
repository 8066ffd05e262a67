/// <summary>A planet of the third table: the kind of figure it collects, and what lies in each of its slots.</summary>
public class Location19_Game3_Planet
{
    /// <summary>The mesh of the kind this planet collects.</summary>
    public Mesh meshPlanet;

    public Transform planet;

    /// <summary>The figure in each slot, or none.</summary>
    public GameObject[] figures = [];

    /// <summary>The drop marker of each slot.</summary>
    public GameObject[] triggersPlace = [];
}
