/// <summary>One ship of the fourth table: whether it is intact, its gun, its bullet and its drift.</summary>
public class Location19_Game4_ShipContol
{
    /// <summary>True while intact; false once damaged.</summary>
    public bool health = true;

    /// <summary>The ship, or none once destroyed.</summary>
    public GameObject ship;

    public float timeShot;
    public Transform bullet;

    /// <summary>Drifting toward +x.</summary>
    public bool moveSide;

    public ParticleSystem particleShot;

    /// <summary>Spin phase 0..1 of a damaged ship.</summary>
    public float timeRotateDamage;
}
