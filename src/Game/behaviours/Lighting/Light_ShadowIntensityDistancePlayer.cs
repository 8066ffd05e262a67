/// <summary>Shadows that grow weaker as the player comes near on the floor.</summary>
public class Light_ShadowIntensityDistancePlayer : Behaviour
{
    public float distanceMin = 2f, distanceMax = 10f;
    public Light lightObject;
    public float shadowStrengthMax = 1f, shadowStrengthMin;

    [NonSerialized] public bool inside;
    [NonSerialized] public Transform playerT;

    protected override void Start() => playerT = GlobalTag.player ? GlobalTag.player.transform : null;

    protected override void Update()
    {
        if (!playerT) return;
        float d = GlobalAM.DistanceFloor(transform.position, playerT.position);
        if (!inside)
        {
            inside = d < distanceMax;
            return;
        }
        if (d > distanceMax) (inside, lightObject.shadowStrength) = (false, shadowStrengthMax);
        else if (d < distanceMin) lightObject.shadowStrength = shadowStrengthMin;
        else
        {
            // The band is measured against the near distance, not its own width: the strength reaches the minimum early.
            float k = Mathf.Clamp01((distanceMax - d) / distanceMin);
            lightObject.shadowStrength = shadowStrengthMax + (shadowStrengthMin - shadowStrengthMax) * k;
        }
    }
}
