/// <summary>Finds the parts of the player's body that scene components attach things to.</summary>
public static class PlayerParts
{
    public const string RightItemPath = "Person/Armature/Hips/Spine/Chest/Right shoulder/Right arm/Right elbow/Right wrist/Right item";
    public const string HeadPath = "Person/Armature/Hips/Spine/Chest/Neck2/Neck1/Head";

    /// <summary>The transform of a hand anchor of the registry, or null.</summary>
    public static Transform Anchor(GameObject anchor) => anchor ? anchor.transform : null;

    /// <summary>The first transform of that name at or below the player's "Person", inactive ones included, depth first.</summary>
    public static Transform FindBelowPerson(string name)
    {
        Transform person = GlobalTag.player ? GlobalTag.player.transform.Find("Person") : null;
        return person == null ? null : FindDepthFirst(person, name);
    }

    public static Transform FindDepthFirst(Transform from, string name)
    {
        if (from.name == name) return from;
        foreach (Transform child in from.children)
        {
            Transform found = FindDepthFirst(child, name);
            if (found) return found;
        }
        return null;
    }
}
