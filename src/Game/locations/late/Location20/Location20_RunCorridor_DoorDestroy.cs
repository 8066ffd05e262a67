/// <summary>One piece of the start door's debris, with the pose under the door it goes back to on a restart.</summary>
public class Location20_RunCorridor_DoorDestroy
{
    public Transform partDoor;
    [NonSerialized] public Vector3 localPosition;
    [NonSerialized] public Quaternion localRotation;
}
