namespace Engine;

/// <summary>Whose axes a movement or turn is measured along.</summary>
public enum Space
{
    Self,
    World,
}
