/// <summary>A loose part of a cartridge that flies into the bin once the board has been clicked.</summary>
public class TamagotchiGame_CartridgeDetails
{
    /// <summary>World position at take-off.</summary>
    [NonSerialized] public Vector3 positionOrigin;

    public Transform objectDetail;

    /// <summary>Wait before take-off.</summary>
    [NonSerialized] public float timeStop;

    /// <summary>Flight clock, 0..1.</summary>
    [NonSerialized] public float curveTimeMove;
}
