/// <summary>On a costume's chain of cloth: which of the body's colliders it ignores. Read as the costume is put on, then gone.</summary>
public class KaviClothesMagic : Behaviour
{
    public bool excludeHands, excludeLegs, excludeBody;

    protected override void Start() => Destroy(this);

    /// <summary>Whether the cloth should ignore the body collider of this name.</summary>
    public bool Excludes(string collider) =>
        (excludeHands && collider is "Left arm" or "Left elbow" or "Right arm" or "Right elbow")
        || (excludeLegs && collider is "Right leg" or "ColliderLegStart" or "Left leg")
        || (excludeBody && collider is "ColliderSpine" or "ColliderShoulders" or "Chest" or "Spine");
}
