/// <summary>One camera stop of the pet's house.</summary>
[Serializable]
public class Tamagotchi_Room
{
    /// <summary>Local x of the house camera while this room is shown.</summary>
    public float cameraPositionX;
}
