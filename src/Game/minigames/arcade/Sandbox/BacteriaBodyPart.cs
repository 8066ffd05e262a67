/// <summary>One link of a cell's body: a bone with a rigid body and a collider, and its width.</summary>
[Serializable]
public class BacteriaBodyPart
{
    public Transform bone;
    public float sizeBone = 1f;
}
