/// <summary>On the player's root: the switches of the player's appearance.</summary>
public class Player_Ring : Behaviour
{
    public GameObject ring;

    private bool hideWasRing;

    /// <summary>Hides the ring with the body, and brings it back only if it was worn.</summary>
    public void HidePlayer(bool x)
    {
        if (x) hideWasRing |= ring.activeSelf;
        if (hideWasRing) ring.SetActive(!x);
        hideWasRing &= x;
    }
}
