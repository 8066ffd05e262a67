/// <summary>Marks a ladder for the reader of a scene; the controller knows a ramp by <see cref="ObjectMaterial.ladder"/> alone.</summary>
public class ObjectLadder : Behaviour;
