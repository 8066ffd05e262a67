/// <summary>A level designer's marker; it has no behaviour in the game.</summary>
public class WorldEditor : Behaviour;
