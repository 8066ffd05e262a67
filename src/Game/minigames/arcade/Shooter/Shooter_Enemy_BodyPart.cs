/// <summary>A hit zone that follows a bone, or sits midway between two.</summary>
public class Shooter_Enemy_BodyPart
{
    public Transform colliderObject, targetObject, targetAddObject;
}
