/// <summary>Marks where the player is put when the floor has been missing for a while.</summary>
public class Player_SafeFloor : Behaviour
{
    public void SetSafeFloor() => GlobalGame.safeFloor = transform;
}
