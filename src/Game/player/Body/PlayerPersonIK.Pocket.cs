/// <summary>What picking a thing up into the pocket reads, and finding the body of a player.</summary>
public partial class PlayerPersonIK
{
    /// <summary>The right hand may pick things up; the left one does otherwise.</summary>
    [NonSerialized] public bool freeRightHand = true;

    /// <summary>The held item is lowered, so it cannot be used.</summary>
    [NonSerialized] public bool itemDown;

    [NonSerialized] public float timeAnimationIKPocketTake;

    /// <summary>The body of the player, found as "Person" below them.</summary>
    public static PlayerPersonIK Of(GameObject player)
    {
        Transform person = player ? player.transform.Find("Person") : null;
        return person ? person.GetComponent<PlayerPersonIK>() : null;
    }
}
